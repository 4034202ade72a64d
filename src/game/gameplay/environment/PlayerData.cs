namespace Mudline.Game;

/// <summary>A character's condition and whereabouts, shared between the components that write and show them.</summary>
public sealed class PlayerData
{
    public float health;
    public float magic;
    public Vector3 currentPosition;
}
