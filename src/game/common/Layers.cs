namespace Mudline.Game;

/// <summary>The layers that rays go by. The surface layers decide what a wheel throws up.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int Mud = 6;
    public const int Ground = 8;
    public const int Vehicle = 9;
    public const int SoftGround = 16;
    public const int Shallows = 17;
}
