namespace Mudline.Engine;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
