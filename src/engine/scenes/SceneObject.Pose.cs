namespace Mudline.Engine;

// Where the object is. Scale applies along each object's own axes, so a child is never sheared.
public sealed partial class SceneObject
{
    private const long Never = -1;

    private Pose local = Pose.Identity;
    private Pose world;
    private Vector3 worldScale;
    private bool isWorldKnown;

    private Pose localBeforeStep;
    private long movedInStep = Never;
    private long teleportedInStep = Never;

    public Pose LocalPose
    {
        get => local;
        set
        {
            RememberPoseBeforeStep();
            local = value;
            ForgetWorldPose();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            ForgetWorldPose();
        }
    } = Vector3.One;

    public Pose Pose
    {
        get
        {
            WorkOutWorldPose();
            return world;
        }

        set => LocalPose = Parent is null ? value : new Pose(Parent.ToLocal(value.Position), Parent.ToLocal(value.Rotation));
    }

    public Vector3 Scale
    {
        get
        {
            WorkOutWorldPose();
            return worldScale;
        }
    }

    /// <summary>
    /// Goes up whenever the pose or scale in the world changes after it was read, so that whoever read it can tell cheaply that
    /// nothing has moved since: a child is only known while its parent is, so a change anywhere above reaches it.
    /// </summary>
    internal int WorldPoseChanges { get; private set; }

    /// <summary>How many drawables run on it: while it has one, the stage hears of its moves.</summary>
    internal int DrawablesOn { get; set; }

    /// <summary>The stage's frame in which it last heard that this moved.</summary>
    internal long MoveHeardInFrame { get; set; } = Never;

    public Vector3 LocalPosition { get => local.Position; set => LocalPose = local with { Position = value }; }
    public Quaternion LocalRotation { get => local.Rotation; set => LocalPose = local with { Rotation = value }; }
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.FromEuler(value); }
    public Vector3 Position { get => Pose.Position; set => LocalPosition = Parent?.ToLocal(value) ?? value; }
    public Quaternion Rotation { get => Pose.Rotation; set => LocalRotation = Parent?.ToLocal(value) ?? value; }

    /// <summary>Pitch, yaw and roll in degrees, each read back in [0, 360).</summary>
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.FromEuler(value); }

    public Vector3 Forward => Pose.Forward;
    public Vector3 Right => Pose.Right;
    public Vector3 Up => Pose.Up;

    /// <summary>Where the object is seen: whatever moves in physics steps is drawn between the last two of them.</summary>
    public Pose DrawnPose
    {
        get
        {
            if (!IsBetweenSteps()) return Pose;
            var time = Runtime.Time;
            var drawn = movedInStep == time.Step ? Pose.Lerp(localBeforeStep, local, time.StepBlend) : local;
            return Parent is null ? drawn : Parent.DrawnPose.Place(drawn, Parent.Scale);
        }
    }

    public Matrix4x4 DrawnMatrix => DrawnPose.ToMatrix(Scale);

    public Vector3 ToWorld(Vector3 localPoint) => Pose.ToWorld(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Pose.ToLocal(worldPoint) / Scale;

    /// <summary>Moves without being drawn on the way, also from inside a physics step.</summary>
    public void Teleport(Pose pose)
    {
        teleportedInStep = Runtime.Time.IsInStep ? Runtime.Time.Step : Never;
        Pose = pose;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.LookAlong(point - Position);

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));

    private Quaternion ToLocal(Quaternion worldRotation) => Quaternion.Conjugate(Rotation) * worldRotation;

    private bool IsBetweenSteps() => movedInStep == Runtime.Time.Step || Parent?.IsBetweenSteps() == true;

    private void RememberPoseBeforeStep()
    {
        var time = Runtime.Time;
        if (!time.IsInStep || teleportedInStep == time.Step) movedInStep = Never;
        else if (movedInStep != time.Step) (localBeforeStep, movedInStep) = (local, time.Step);
    }

    private void WorkOutWorldPose()
    {
        if (isWorldKnown) return;
        world = Parent is null ? local : Parent.Pose.Place(local, Parent.Scale);
        worldScale = Parent is null ? LocalScale : Parent.Scale * LocalScale;
        isWorldKnown = true;
    }

    private void ForgetWorldPose()
    {
        if (!isWorldKnown) return;
        isWorldKnown = false;
        WorldPoseChanges++;
        if (DrawablesOn > 0) Runtime.Stage.HearMoved(this);
        foreach (var child in children) child.ForgetWorldPose();
    }
}
