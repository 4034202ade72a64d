namespace Mudline.Game;

/// <summary>A camera that looks down on a centre and is swung round it by drags in a panel.</summary>
public sealed class OrbitAround : Component
{
    private const float SteepestPitch = -89;
    private const float FlattestPitch = -25;

    public required SceneObject _orbitAround;
    public required SlidePanel slidePanel;
    public float _radius = 10;
    public float _smoothingFactor = 0.1f;

    /// <summary>Yaw and pitch, in degrees, of the way from the centre to the camera.</summary>
    public float _angleX, _angleY;

    public Vector3 defaultPos;

    private bool _isDirty;

    /// <summary>Raised with false as an orbit begins, and with true once it is over.</summary>
    public SceneEvent<bool> OnRotateAround { get; } = new();

    protected override void OnFirstFrame() => defaultPos = Owner.Position;

    protected override void OnPhysicsStep()
    {
        if (slidePanel.IsDrag) Orbit();
        if (_isDirty == slidePanel.IsDrag) return;
        _isDirty = slidePanel.IsDrag;
        OnRotateAround.Raise(!_isDirty);
    }

    private static Vector3 Slerp(Vector3 from, Vector3 to, float amount) =>
        Rotations.Slerp(Rotations.LookAlong(from), Rotations.LookAlong(to), amount).Rotate(Vector3.UnitZ) * Maths.Lerp(from.Length(), to.Length(), amount);

    private void Orbit()
    {
        _angleX = Maths.Wrap(_angleX + Input.Axis(Axes.MouseX), 360);
        _angleY = Math.Clamp(_angleY + Input.Axis(Axes.MouseY), SteepestPitch, FlattestPitch);
        var goal = _orbitAround.Position + Rotations.FromEuler(_angleY, _angleX, 0).Rotate(Vector3.UnitZ * _radius);
        Owner.Position = Slerp(Owner.Position, goal, _smoothingFactor);
        Owner.LookAt(_orbitAround.Position);
    }
}
