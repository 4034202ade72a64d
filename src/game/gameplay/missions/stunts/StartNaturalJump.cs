namespace Mudline.Game;

/// <summary>Offers the terrain jumps.</summary>
public sealed class StartNaturalJump : StuntStartZone
{
    protected override bool IsMissionRunning => SMM.isNaturalJumpActive;
}
