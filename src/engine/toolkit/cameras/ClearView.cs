using System.Runtime.InteropServices;

namespace Mudline.Engine.Toolkit;

/// <summary>
/// Keeps the vehicle that a camera follows in sight: a model on the line between them fades within a few frames and comes back once
/// the line is clear, and the scattered trees and rocks on it are drawn see-through.
/// </summary>
public sealed class ClearView : Component
{
    // Faint enough to see the vehicle through, and enough left to show that something is there.
    private const float FadedOpacity = 0.25f;

    // Of the way from solid to faded, a second: a fade is over in three frames at sixty a second.
    private const float FadingRate = 14;

    // Trees and bushes are faded along a line that stops a little short of the vehicle's middle, as their fade reaches to the side of
    // it: a bush that the vehicle drives through fades, a tree that it has run into mostly stays. A model fades only where it meets
    // the line itself, which runs on to the middle.
    private const float ShortOfMiddle = 0.3f;

    // A thing is made of a few models, and the body of a parked car fades with its wheels. Above this many, the object that holds the
    // one on the line is a whole place rather than a thing, and only that one fades.
    private const int MostModelsOfAThing = 40;

    // Testing every model on the stage each frame cost more than the rest of the camera, in a world of a thousand of them. The models
    // within this much of the line are gathered when the line moves that far or something comes onto the stage. In between, only they
    // are tested, and whatever the stage says has moved is looked at again. The few moves that the stage cannot tell of, made after
    // this in a frame, are caught by gathering everything now and then.
    private const float GatheringMargin = 16;
    private const float MostSecondsBetweenGatherings = 0.5f;

    private readonly List<Model> faded = [];
    private readonly List<Model> inTheWay = [];
    private readonly List<Watched> watched = [];
    private readonly Dictionary<SceneObject, int> lastWatchedOn = [];
    private Vector3 gatheredAround;
    private float gatheredReach = -1;
    private float secondsSinceGathering;
    private int gatheredArrivals;

    public required Camera Camera { get; init; }

    /// <summary>What the camera follows, asked every frame, since the vehicle can change.</summary>
    public required Func<SceneObject?> Subject { get; init; }

    protected internal override void OnLateFrame()
    {
        inTheWay.Clear();
        var subject = Subject();
        Camera.ClearSightTo = subject is { IsActiveInScene: true } ? LookAt(subject) : null;
        Ease();
    }

    protected override void OnDisabled()
    {
        foreach (var model in faded) model.Opacity = 1;
        faded.Clear();
        watched.Clear();
        lastWatchedOn.Clear();
        gatheredReach = -1;
        Camera.ClearSightTo = null;
    }

    /// <summary>The middle of its body, or its origin if it has none.</summary>
    public static Vector3 MiddleOf(SceneObject subject) =>
        subject.Find<Body>() is { } body ? subject.DrawnPose.ToWorld(body.CentreOfMass) : subject.DrawnPose.Position;

    private Vector3 LookAt(SceneObject subject)
    {
        var (eye, middle) = (Camera.Owner.DrawnPose.Position, MiddleOf(subject));
        var end = middle + (eye - middle).Direction() * Math.Min(ShortOfMiddle, Vector3.Distance(eye, middle));
        if (!GatherAround(eye, middle)) WatchMoved();
        foreach (ref readonly var model in CollectionsMarshal.AsSpan(watched))
            if (model.IsNear && model.Model.IsRunning && IsInTheWay(model.Model, eye, middle, subject)) inTheWay.Add(model.Model);
        for (var index = inTheWay.Count - 1; index >= 0; index--) AddTheRestOf(inTheWay[index], subject);
        return end;
    }

    /// <returns>Whether it gathered.</returns>
    private bool GatherAround(Vector3 eye, Vector3 middle)
    {
        var stage = Runtime.Stage;
        secondsSinceGathering += Time.RealDelta;
        var isLineInside = Vector3.Distance(eye, gatheredAround) <= gatheredReach && Vector3.Distance(middle, gatheredAround) <= gatheredReach;
        if (isLineInside && stage.Arrivals == gatheredArrivals && secondsSinceGathering < MostSecondsBetweenGatherings) return false;

        (gatheredAround, gatheredReach) = ((eye + middle) / 2, Vector3.Distance(eye, middle) / 2 + GatheringMargin);
        (gatheredArrivals, secondsSinceGathering) = (stage.Arrivals, 0);
        watched.Clear();
        lastWatchedOn.Clear();
        var drawables = stage.Drawables;
        for (var index = 0; index < drawables.Count; index++)
        {
            if (drawables[index] is not Model model) continue;
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastWatchedOn, model.Owner, out var hasOthers);
            watched.Add(Watch(model, hasOthers ? last : -1));
            last = watched.Count - 1;
        }

        return true;
    }

    private void WatchMoved()
    {
        var all = CollectionsMarshal.AsSpan(watched);
        var moved = Runtime.Stage.Moved;
        for (var each = 0; each < moved.Count; each++)
        {
            if (!lastWatchedOn.TryGetValue(moved[each], out var index)) continue;
            for (; index >= 0; index = all[index].PreviousOnOwner) all[index] = Watch(all[index].Model, all[index].PreviousOnOwner);
        }
    }

    private Watched Watch(Model model, int previousOnOwner)
    {
        if (model.Mesh is null || !model.Material.IsOpaque) return new Watched(model, previousOnOwner, IsNear: false);
        var (centre, radius) = SphereOf(model);
        return new Watched(model, previousOnOwner, Vector3.Distance(centre, gatheredAround) <= gatheredReach + radius);
    }

    private static (Vector3 Centre, float Radius) SphereOf(Model model)
    {
        var (owner, bounds) = (model.Owner, model.Mesh!.Bounds);
        var scale = owner.Scale;
        return (owner.Pose.ToWorld(bounds.Centre * scale), (bounds.Size * scale).Length() / 2);
    }

    private static bool IsInTheWay(Model model, Vector3 eye, Vector3 middle, SceneObject subject)
    {
        if (model.Mesh is not { } mesh || !model.Material.IsOpaque) return false;
        var (centre, radius) = SphereOf(model);
        if (Triangles.DistanceToSegment(centre, eye, middle) > radius) return false;
        var (pose, scale) = (model.Owner.Pose, model.Owner.Scale);
        return Triangles.Meet(mesh, pose.ToLocal(eye) / scale, pose.ToLocal(middle) / scale) && !IsPartOf(model.Owner, subject);
    }

    private void AddTheRestOf(Model model, SceneObject subject)
    {
        if (model.Owner.Parent is not { } thing || CountModels(thing, MostModelsOfAThing + 1) > MostModelsOfAThing) return;
        AddModels(thing, subject);
    }

    private static int CountModels(SceneObject holder, int enough)
    {
        var count = holder.Find<Model>() is null ? 0 : 1;
        for (var index = 0; index < holder.Children.Count && count < enough; index++) count += CountModels(holder.Children[index], enough - count);
        return count;
    }

    private void AddModels(SceneObject holder, SceneObject subject)
    {
        if (holder == subject) return;
        if (holder.Find<Model>() is { IsRunning: true } model && !inTheWay.Contains(model)) inTheWay.Add(model);
        for (var index = 0; index < holder.Children.Count; index++) AddModels(holder.Children[index], subject);
    }

    private static bool IsPartOf(SceneObject owner, SceneObject subject)
    {
        for (var above = owner; above is not null; above = above.Parent)
            if (above == subject) return true;
        return false;
    }

    private void Ease()
    {
        var step = FadingRate * Time.RealDelta;
        foreach (var model in inTheWay)
            if (!faded.Contains(model)) faded.Add(model);
        for (var index = faded.Count - 1; index >= 0; index--)
        {
            var model = faded[index];
            var isInTheWay = inTheWay.Contains(model) && model.IsRunning;
            model.Opacity = Maths.MoveTowards(model.Opacity, isInTheWay ? FadedOpacity : 1, step);
            if (model.Opacity >= 1) faded.RemoveAt(index);
        }
    }

    /// <summary>A model on the stage, the one gathered before it on the same object, and whether it was near the line where it stood.</summary>
    private readonly record struct Watched(Model Model, int PreviousOnOwner, bool IsNear);
}
