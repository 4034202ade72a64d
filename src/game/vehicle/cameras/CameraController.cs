/*
 * Moves the camera in each physics step in the way that CamType selects: 0 orbits, 1 to 4 ease
 * towards a viewpoint, and 5 chases. FindTarget runs before the move, so that the target and its
 * viewpoints are current when a mode uses them. Orbit and Chase need a target, while EaseTo needs
 * only a viewpoint; without it the camera stays where it is.
 */
namespace Mudline.Game;

/// <summary>The camera that follows the player: an orbit, four viewpoints on the vehicle, and the chase view it starts in.</summary>
public sealed class CameraController : Component
{
    public const int OrbitMode = 0;
    public const int ChaseMode = 5;

    private const int FrontMode = 1, RearMode = 2, FrontWheelMode = 3;
    private const float UsualEasing = 5, RearEasing = 2;
    private const float SteepestOrbit = 70;
    private const float ZoomRate = 7;
    private const float MenuYawOffset = 90;

    public static CameraController instance = null!;

    /// <summary>
    /// CamType is the index into this list, and its length decides where NextMode wraps round. Keep
    /// the order and the count in step with the mode constants.
    /// </summary>
    public static readonly string[] CameraTypes = ["Free cam", "Front fixed cam", "Rear fixed cam", "Front wheel cam", "Rear wheel cam", "Fixed cam"];

    public SceneObject? WeatherChange, WeatherChange2, partyParticals;
    public SceneObject? target;
    public SceneObject? FixCamPointFront, FixCamPointRear, FixCamPointWheelFront, FixCamPointWheelRear;
    public int CamType = ChaseMode;

    public float DistanceCam = 4, MinDistance = 3, MaxDistance = 4;
    public float rotX = 45, rotY = 30;
    public float MouseSpeed = 4, MouseScrollSpeed = 2;

    public float height = 5, distance = 5;
    public float rotationDamping = 0.5f, heightDamping = 0.5f;

    /// <summary>
    /// The orbit distance in use, which eases towards DistanceCam. It starts at 0, so the first
    /// orbit draws back from the target.
    /// </summary>
    private float DistanceCam1;
    /// <summary>
    /// The target whose viewpoints were looked up last, so that the search runs only when the
    /// target changes.
    /// </summary>
    private SceneObject? viewpointsOwner;

    /// <summary>The share of the way to its viewpoint, or its orbit, that the camera would cover in a second.</summary>
    public float EasingRate => CamType == RearMode ? RearEasing : UsualEasing;

    /// <summary>
    /// Also marks the camera step of the tutorial as done, which the C key does not, as it goes
    /// straight to NextMode.
    /// </summary>
    public void CamTypechange()
    {
        NextMode();
        if (Scene.Name == SceneNames.Tutorial) Scenes.FindAll<TutorialScript>().FirstOrDefault()?.camintodone = true;
    }

    public void ActivateConfetti() => partyParticals?.SetActive(true);

    public void DeactivateConfetti() => partyParticals?.SetActive(false);

    protected override void OnCreated()
    {
        // The first camera keeps this place while it exists, and a later one gets it only if the
        // first is gone by then.
        if (!instance.Exists()) instance = this;
    }

    protected override void OnPhysicsStep()
    {
        if (Input.WasReleased(Key.C) && !Input.Controls.AreHidden) NextMode();
        FindTarget();
        if (CamType is not (OrbitMode or ChaseMode)) EaseTo(Viewpoint());
        else if (target.Exists() && CamType == OrbitMode) Orbit(target);
        else if (target.Exists()) Chase(target);
    }

    /// <summary>
    /// From the chase view, (5 + 1) % 6 gives 0, which is the orbit.
    /// </summary>
    private void NextMode() => CamType = (CamType + 1) % CameraTypes.Length;

    // The viewpoints go with the target: after a change of vehicle the old ones would show the parked one.
    private void FindTarget()
    {
        if (!target.Exists()) target = Scene.FindByTag(Tags.Player);
        if (target == viewpointsOwner || !SceneNames.IsDriving(Scene.Name)) return;
        viewpointsOwner = target;
        // The children count by their order, not their names, and those after the fourth are
        // ignored. With fewer than four, the viewpoints found earlier stay in force.
        if (target?.FindChild("CameraPoints")?.Children is [var front, var rear, var frontWheel, var rearWheel, ..])
            (FixCamPointFront, FixCamPointRear, FixCamPointWheelFront, FixCamPointWheelRear) = (front, rear, frontWheel, rearWheel);
    }

    private SceneObject? Viewpoint() => CamType switch
    {
        FrontMode => FixCamPointFront,
        RearMode => FixCamPointRear,
        FrontWheelMode => FixCamPointWheelFront,
        _ => FixCamPointWheelRear,
    };

    private void EaseTo(SceneObject? viewpoint)
    {
        // Each step covers a share of the way that is left, so the camera slows as it gets near.
        // In a step of 0.02 seconds the usual rate of 5 gives 0.1, and the rear view's 2 gives
        // 0.04. The clamp keeps a long step from overshooting.
        if (viewpoint.Exists()) Owner.Pose = Pose.Lerp(Owner.Pose, viewpoint.Pose, Maths.Clamp01(EasingRate * Time.Delta));
    }

    private void Orbit(SceneObject centre)
    {
        var controls = Input.Controls;
        if (controls.IsHeld(Key.SecondaryMouse))
            (rotX, rotY) = (rotX + controls.Axis(Axes.MouseX) * MouseSpeed, rotY - controls.Axis(Axes.MouseY) * MouseSpeed);
        // Keeps the orbit from dipping below the target's level or tipping over the top.
        rotY = Math.Clamp(rotY, 0, SteepestOrbit);
        DistanceCam = Math.Clamp(DistanceCam - controls.Axis(Axes.MouseWheel) * MouseScrollSpeed, MinDistance, MaxDistance);
        DistanceCam1 = Maths.Lerp(DistanceCam1, DistanceCam, ZoomRate * Time.Delta);

        var wanted = Rotations.FromEuler(rotY, Scene.Name == SceneNames.Menu ? rotX + MenuYawOffset : rotX, 0);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, wanted, EasingRate * Time.Delta);
        // This must follow the change of rotation, because Forward comes from it. The target then
        // stays in the middle of the picture while the camera is still turning.
        Owner.Position = centre.Position - Owner.Forward * DistanceCam1;
    }

    private void Chase(SceneObject quarry)
    {
        // The camera's own yaw carries the easing from step to step, since LookAt leaves it facing
        // the quarry along this heading. At a damping of 0.5, a step of 0.02 seconds closes 1% of
        // the gap.
        var yaw = Maths.LerpAngle(Owner.Euler.Y, quarry.Euler.Y, rotationDamping * Time.Delta);
        var level = Maths.Lerp(Owner.Position.Y, quarry.Position.Y + height, heightDamping * Time.Delta);
        // Only heading and height lag behind; the distance along the ground is set afresh in each
        // step.
        Owner.Position = (quarry.Position - Vectors.FromHeading(yaw) * distance) with { Y = level };
        Owner.LookAt(quarry.Position);
    }
}
