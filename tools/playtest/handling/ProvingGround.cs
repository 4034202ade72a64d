/*
 * Runs a small scene with terrain, controls and one vehicle, and steps it at a fixed frame rate
 * while keys are held. The constructor builds the scene and lets the vehicle settle; after that
 * callers drive through Hold, HoldUntil and Slalom, which all end in the private RunFrame. That
 * method moves the runtime on by one frame and updates the running totals, so frames run directly
 * on Runtime are missing from them. Dispose ends the runtime.
 */
using System.Runtime.ExceptionServices;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>One vehicle on bare ground with nothing of the game around it, driven by the keys.</summary>
public sealed class ProvingGround : IDisposable
{
    private const float SettlingSeconds = 3;
    private const float OverturnedDegrees = 80;
    private static readonly Key[] DrivingKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    private bool isOverturned;

    /// <param name="ground">Level unless given. The vehicle starts at its origin, facing along z, settled on its hand brake.</param>
    public ProvingGround(Template vehicle, HeightField? ground = null, Action<Scene>? furnish = null, int framesPerSecond = 50)
    {
        FramesPerSecond = framesPerSecond;
        Runtime = new Runtime([new SceneDefinition(SceneNames.Gameplay, scene => Build(scene, ground ?? Slope(0), vehicle, furnish))], new() { Seed = 1 });
        // Rethrows a fault with its stack trace kept, so that a test does not carry on with a
        // broken vehicle.
        Runtime.Faulted += ExceptionDispatchInfo.Throw;
        // Build must have set Vehicle before Controller is read below. These two frames take no
        // time and bypass the totals.
        Runtime.RunFrame(0);
        Runtime.RunFrame(0);
        Controller.IsEnabled = true;
        // Settling does go through the totals, so MetresDriven need not be 0 when a test begins.
        // Callers take differences.
        Hold(SettlingSeconds, Key.Space);
    }

    public Runtime Runtime { get; }
    public int FramesPerSecond { get; }
    public SceneObject Vehicle { get; private set; } = null!;
    public OffroadCarController Controller => Vehicle.Get<OffroadCarController>();
    public Body Body => Vehicle.Get<Body>();
    public int Rollovers { get; private set; }
    public float WorstTilt { get; private set; }
    public float WorstSlip { get; private set; }
    public float MetresDriven { get; private set; }

    /// <summary>Degrees between where the vehicle points and where it goes.</summary>
    public float Slip => Body.Speed < 3 ? 0 : Vectors.DegreesBetween(Vehicle.Forward.Flat(), Body.Velocity.Flat());

    public float Tilt => Vectors.DegreesBetween(Vehicle.Up, Vector3.UnitY);

    /// <summary>A plane that rises along z.</summary>
    public static HeightField Slope(float degrees) => Ground(spacing: 10, place => place.Y * Maths.Sin(degrees) / Maths.Cos(degrees));

    public static HeightField Ground(float spacing, Func<Vector2, float> heightAt)
    {
        const int Samples = 201;
        // Centres the field on the origin. With a spacing of 10 it runs from -1000 to 1000 on both
        // axes.
        var field = new HeightField(new Vector2(-spacing * (Samples - 1) / 2), Samples, Samples, spacing);
        for (var row = 0; row < Samples; row++)
            for (var column = 0; column < Samples; column++) field[column, row] = heightAt(field.PlaceOf(column, row));
        return field;
    }

    public void Hold(float seconds, params Key[] keys) => HoldUntil(() => false, seconds, keys);

    /// <summary>Holds these keys and no others. Returns the seconds it took, which is the limit if it never came about.</summary>
    public float HoldUntil(Func<bool> isDone, float limitSeconds, params Key[] keys)
    {
        // Sends every driving key as down or up, which releases what the last call held. The keys
        // stay as they are on return.
        foreach (var key in DrivingKeys) Runtime.Input.SendKey(key, keys.Contains(key));
        var frames = 0;
        // Rounding gives whole frames: 0.6 s at 50 frames per second is 30. The condition is asked
        // before each frame, so one that already holds returns 0.
        for (; frames < MathF.Round(limitSeconds * FramesPerSecond) && !isDone(); frames++) RunFrame();
        return (float)frames / FramesPerSecond;
    }

    public void Slalom(int turns, float secondsEach)
    {
        for (var turn = 0; turn < turns; turn++) Hold(secondsEach, Key.Up, turn % 2 == 0 ? Key.Left : Key.Right);
    }

    public void Dispose() => Runtime.Dispose();

    private void Build(Scene scene, HeightField ground, Template vehicle, Action<Scene>? furnish)
    {
        var land = scene.Create("Ground");
        (land.Tag, land.Layer) = (Tags.Ground, Layers.Ground);
        land.Add(new TerrainCollider(ground));
        scene.Create("Controls").Add(new DrivingControls());
        furnish?.Invoke(scene);

        var up = ground.NormalAt(Vector2.Zero);
        // The cross product of x and the ground's normal points along z and up the slope, so the
        // vehicle starts flat on the ground and facing uphill.
        Vehicle = scene.Spawn(vehicle, new Pose(Vector3.UnitY * ground.HeightAt(Vector2.Zero), Rotations.LookAlong(Vector3.Cross(Vector3.UnitX, up), up)));
    }

    private void RunFrame()
    {
        var before = Vehicle.Position;
        Runtime.RunFrame(1f / FramesPerSecond);
        MetresDriven += Vector3.Distance(before, Vehicle.Position);
        (WorstTilt, WorstSlip) = (Math.Max(WorstTilt, Tilt), Math.Max(WorstSlip, Slip));
        // Counts the moment of tipping past 80 degrees, not the frames spent there. A vehicle that
        // lies on its roof counts once, until it comes back under and tips again.
        if (Tilt > OverturnedDegrees && !isOverturned) Rollovers++;
        isOverturned = Tilt > OverturnedDegrees;
    }
}
