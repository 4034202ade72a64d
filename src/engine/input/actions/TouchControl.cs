namespace Mudline.Engine;

/// <summary>What can be read of the primary touch.</summary>
internal enum TouchControl
{
    Press,
    Delta,
    Position,
}
