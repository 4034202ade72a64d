namespace Mudline.Game;

/// <summary>Turns its object in real time, so it keeps turning while the game is paused.</summary>
public sealed class SimpleRotator : Component
{
    public float rotationSpeed = 10;
    public Vector3 direction;

    protected override void OnFrame() => Owner.Rotate(direction * rotationSpeed * Time.RealDelta);
}
