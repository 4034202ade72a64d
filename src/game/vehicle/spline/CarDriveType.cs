namespace Mudline.Game;

/// <summary>Which wheels of a spline car are driven.</summary>
public enum CarDriveType
{
    FrontWheelDrive,
    RearWheelDrive,
    FourWheelDrive,
}
