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

    private readonly List<Model> faded = [];
    private readonly List<Model> inTheWay = [];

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
        Camera.ClearSightTo = null;
    }

    /// <summary>The middle of its body, or its origin if it has none.</summary>
    public static Vector3 MiddleOf(SceneObject subject) =>
        subject.Find<Body>() is { } body ? subject.DrawnPose.ToWorld(body.CentreOfMass) : subject.DrawnPose.Position;

    private Vector3 LookAt(SceneObject subject)
    {
        var (eye, middle) = (Camera.Owner.DrawnPose.Position, MiddleOf(subject));
        var end = middle + (eye - middle).Direction() * Math.Min(ShortOfMiddle, Vector3.Distance(eye, middle));
        var drawables = Runtime.Stage.Drawables;
        for (var index = 0; index < drawables.Count; index++)
            if (drawables[index] is Model model && IsInTheWay(model, eye, middle, subject)) inTheWay.Add(model);
        for (var index = inTheWay.Count - 1; index >= 0; index--) AddTheRestOf(inTheWay[index], subject);
        return end;
    }

    private static bool IsInTheWay(Model model, Vector3 eye, Vector3 middle, SceneObject subject)
    {
        if (model.Mesh is not { } mesh || model.Material.Blending != Blending.Opaque || model.Material.Shading == Shading.Water) return false;
        var (owner, bounds) = (model.Owner, mesh.Bounds);
        var (pose, scale) = (owner.Pose, owner.Scale);
        var centre = pose.ToWorld(bounds.Centre * scale);
        if (Triangles.DistanceToSegment(centre, eye, middle) > (bounds.Size * scale).Length() / 2) return false;
        return Triangles.Meet(mesh, pose.ToLocal(eye) / scale, pose.ToLocal(middle) / scale) && !IsPartOf(owner, subject);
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
}
