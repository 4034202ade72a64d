namespace Mudline.Game;

/// <summary>Offers the prop jumps.</summary>
public sealed class StartPropJump : StuntStartZone
{
    protected override bool IsMissionRunning => SMM.isPropJumpActive;
}
