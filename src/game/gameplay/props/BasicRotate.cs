namespace Mudline.Game;

/// <summary>Turns steadily about where its right axis points.</summary>
public sealed class BasicRotate : Component
{
    private const float DegreesPerSecond = 60;

    protected override void OnFrame() =>
        Owner.Rotation = Quaternion.Normalize(Rotations.FromEuler(Owner.Right * (DegreesPerSecond * Time.Delta)) * Owner.Rotation);
}
