namespace Mudline.Game;

/// <summary>The unit of a spline car's top speed.</summary>
public enum SpeedType
{
    MPH,
    KPH,
}
