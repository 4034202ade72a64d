namespace Mudline.Game;

/// <summary>What the guidance arrow points at.</summary>
public enum ArrowState
{
    Idle,
    Missions,
    PickUp,
    PickUpBase,
    Drift,
    Props,
    NaturalJump,
}
