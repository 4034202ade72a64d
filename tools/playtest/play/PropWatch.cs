using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Counts the physics steps in which the driven vehicle's body lay inside something solid, asking the physics after each step.</summary>
public sealed class PropWatch
{
    /// <summary>
    /// Deeper than a body pressed hard against a wall sinks into it, so that touching a trunk is not counted and going into it is.
    /// </summary>
    public const float DepthMetres = 0.05f;

    private readonly Runtime runtime;
    private long lastStep;

    /// <summary>Watches every frame that the session plays from now on.</summary>
    public PropWatch(PlaySession session)
    {
        runtime = session.Runtime;
        lastStep = runtime.Time.Step;
        var play = session.PlayFrame;
        session.PlayFrame = () =>
        {
            play();
            Look();
        };
    }

    public int StepsThrough { get; private set; }

    /// <summary>What the body went into, at the step when it went deepest.</summary>
    public string Deepest { get; private set; } = "";

    public float DeepestMetres { get; private set; }

    /// <summary>The field for a line of results; where the vehicle went into something, what and how deep goes to the error stream.</summary>
    public string Field(string run)
    {
        if (StepsThrough > 0) Console.Error.WriteLine(FormattableString.Invariant($"{run}: {StepsThrough} steps inside solids, deepest {DeepestMetres:0.00} m into {Deepest}"));
        return $"through_props={StepsThrough}";
    }

    private void Look()
    {
        var steps = runtime.Time.Step - lastStep;
        lastStep = runtime.Time.Step;
        if (steps == 0 || OffroadCarController.instance.IfExists() is not { } vehicle || vehicle.Owner.Find<Body>() is not { } body) return;

        // A frame of the session is shorter than a step, so it never runs two steps and this sees every one.
        if (steps > 1) throw new PlayFailure($"A frame ran {steps} physics steps, so the watch on props missed some.");
        if (runtime.Scenes.Active.Physics.DeepestOverlap(body, out var depth) is not { } solid || depth <= DepthMetres) return;
        StepsThrough++;
        if (depth > DeepestMetres) (Deepest, DeepestMetres) = (solid.Owner.ToString(), depth);
    }
}
