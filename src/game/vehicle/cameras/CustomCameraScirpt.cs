namespace Mudline.Game;

/// <summary>A plain damped follow camera with a zoom. It mixes world and local places, so it only suits a set near the origin.</summary>
public sealed class CustomCameraScirpt : Component
{
    public SceneObject? target;
    public float distance = 10, height = 3;
    public float rotationDamping = 3, zoomDamping = 5;
    public float minDistance = 5, maxDistance = 15;

    private float currentDistance;

    public void SetDistance(float newDistance) => currentDistance = newDistance;

    protected override void OnFirstFrame() => currentDistance = distance;

    protected override void OnLateFrame()
    {
        if (!target.Exists()) return;
        var (from, to) = (Owner.Position, target.Position);
        var onTarget = new Pose(to, Maths.LerpAngle(Owner.Euler.Y, target.Euler.Y, rotationDamping * Time.Delta));
        var up = Maths.Lerp(from.Y, to.Y, rotationDamping * Time.Delta);
        var back = Maths.Lerp(from.Z, -Math.Clamp(currentDistance, minDistance, maxDistance), zoomDamping * Time.Delta);
        Owner.Pose = onTarget with { Position = onTarget.ToWorld(new Vector3(0, up, back)) };
    }
}
