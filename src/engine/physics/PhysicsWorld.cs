/*
 * Wraps the solver's world and runs each step in a fixed order. Colliders follow their objects
 * first, so that bodies are refitted before they work out the velocity they will gain. The solver
 * then steps, calling back for terrain contacts and, in each substep, for a share of that gain.
 * Last, poses are written back to the objects and contacts are announced.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Mudline.Engine.Physics;

/// <summary>A scene's bodies and colliders: steps them, and answers what lies along a line.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private const int Substeps = 3;

    private readonly ContactWatch contacts;

    internal PhysicsWorld()
    {
        // The regular mode gives other results in every process, at the same cost.
        World = new World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, SolverIterations = (4, 2) };
        World.BroadPhaseFilter = new SolidsOnly();
        World.PreStep += _ => CollideWithTerrain();
        // Three substeps each add a third of the gain, so a whole step adds it once.
        World.PreSubStep += _ => Bodies.ForEach(static body => body.Accelerate(1f / Substeps));
        contacts = new ContactWatch(World.DynamicTree);
        isWanted = IsWanted;
        isWantedInSweep = IsWanted;
    }

    public static Vector3 EarthGravity => new(0, -9.81f, 0);

    public Vector3 Gravity { get; set; } = EarthGravity;

    internal World World { get; }
    internal List<Body> Bodies { get; } = [];
    internal List<ConvexCollider> Colliders { get; } = [];
    internal List<TerrainCollider> Terrains { get; } = [];

    /// <summary>Set before the scene's objects go, which spares taking a forest apart trunk by trunk.</summary>
    internal bool IsDisposed => World.IsDisposed;

    public void Dispose()
    {
        World.Dispose();
        Bodies.Clear();
        Colliders.Clear();
        Terrains.Clear();
    }

    internal void Step()
    {
        foreach (var collider in Colliders) collider.FollowObject();
        foreach (var body in Bodies) body.PrepareStep();
        World.Step(Clock.StepSeconds, multiThread: false);
        // A carrier may already have been finished by its load, in which case its own turn here
        // returns at once.
        foreach (var body in Bodies) body.FinishStep();
        contacts.Run(Bodies);
    }

    internal RigidBody AddScenery(Collider collider, RoundedHull? shape, Pose pose)
    {
        // The rougher of two surfaces counts, so zero friction leaves the body's own in force.
        var scenery = World.CreateRigidBody();
        (scenery.Tag, scenery.Friction, scenery.MotionType) = (collider, 0, MotionType.Static);
        (scenery.Position, scenery.Orientation) = (pose.Position, Quaternion.Normalize(pose.Rotation));
        if (shape is not null) scenery.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return scenery;
    }

    /// <summary>
    /// Terrain is tested here part by part. Sleeping, kinematic and fully frozen bodies are passed
    /// over.
    /// </summary>
    private void CollideWithTerrain()
    {
        foreach (var terrain in Terrains)
            foreach (var body in Bodies)
                if (body.IsFree && body.Rigid.IsActive)
                    foreach (var part in body.Parts)
                        if (!part.IsTrigger) terrain.Collide(part.Shape!);
    }

    private sealed class SolidsOnly : IBroadPhaseFilter
    {
        /// <summary>
        /// Pairs with a trigger get no contacts from the solver; ContactWatch looks for those
        /// itself.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is RoundedHull { Collider.IsTrigger: false } && proxyB is RoundedHull { Collider.IsTrigger: false };
    }
}
