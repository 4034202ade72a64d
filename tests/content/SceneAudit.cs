using System.Reflection;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Desktop.Text;
using Mudline.Game;

namespace Mudline.Tests.Content;

/// <summary>Everything that is wrong with a loaded scene, as lines that say where.</summary>
internal static class SceneAudit
{
    private const float Slack = 0.35f;

    // Solids stand higher than what they stand for, so that no vehicle rides up onto them.
    private const float RayHeadroom = 4;

    private static readonly Typesetter Typesetter = new();

    public static IEnumerable<string> Faults(Runtime runtime, Reach reach) =>
        UnsetReferences(runtime).Concat(IdleButtons(runtime)).Concat(IllegibleLabels(runtime))
            .Concat(MisplacedProps(runtime)).Concat(MisplacedPlants(runtime)).Concat(MisplacedCoins(runtime))
            .Concat(PassableModels(runtime, reach)).Concat(PassablePlants(runtime, reach))
            .Select(fault => $"{runtime.Scenes.Active.Name}: {fault}");

    private static IEnumerable<string> UnsetReferences(Runtime runtime)
    {
        var nullability = new NullabilityInfoContext();
        return from component in runtime.Scenes.FindAll<Component>()
               where component.Owner.FindAbove<OffroadCarController>() is not { Owner.IsActiveInScene: false }
               from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
               where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
               select $"{component.GetType().Name}.{field.Name} on {component.Owner} is not set";
    }

    private static IEnumerable<string> IdleButtons(Runtime runtime) =>
        from button in runtime.Scenes.FindAll<Button>()
        where !button.Clicked.IsBound && button.Owner.IsActive
        select $"the button {button.Owner} does nothing";

    private static IEnumerable<string> IllegibleLabels(Runtime runtime) =>
        from label in runtime.Scenes.FindAll<Label>()
        let fit = Typesetter.Fit(label)
        where !fit.IsLegible
        select $"'{label.Text}' on {label.Owner} cannot be read: {fit}";

    private static IEnumerable<string> MisplacedProps(Runtime runtime) =>
        from model in runtime.Scenes.FindAll<Model>()
        where model.Owner.Tag is Tags.Hut or Tags.RoadSign or Tags.Tree && model.Mesh is not null
        let fault = Footing(runtime, model.Owner.Position, model.Mesh!.Bounds, model.Owner.Scale.Y)
        where fault is not null
        select $"{model.Owner} {fault}";

    private static IEnumerable<string> MisplacedPlants(Runtime runtime) =>
        from scatter in runtime.Scenes.FindAll<Scatter>()
        let waterLevels = WaterLevels(runtime)
        let faults = scatter.Copies.Where(copy => !waterLevels.Contains(copy.Position.Y))
            .Select(copy => Footing(runtime, copy.Position, scatter.Details[0].Mesh.Bounds, copy.Scale)).OfType<string>().ToList()
        where faults.Count > 0
        select $"{faults.Count} of {scatter.Owner}: the first {faults[0]}";

    private static IEnumerable<string> MisplacedCoins(Runtime runtime) =>
        from coin in runtime.Scenes.FindAll<Coin>()
        let position = coin.Owner.Position
        where position.Y < runtime.Scenes.Active.Physics.TerrainHeightAt(position.OnMap()) + Slack
        select $"the coin at {position} is buried";

    /// <summary>
    /// Whatever stands on the ground within reach, higher than a kerb, with neither a collider nor a mark that it gives way. People and
    /// animals are left out: they walk and run, and are figures, not placed things. Light, glass and water are seen through, and nobody
    /// expects them to stop a vehicle; paint on the ground casts no shadow.
    /// </summary>
    private static IEnumerable<string> PassableModels(Runtime runtime, Reach reach) =>
        from model in runtime.Scenes.FindAll<Model>()
        where model.Owner.IsActiveInScene && model.Mesh is not null && model.CastsShadow && model.Material.IsOpaque
        where model.Owner.FindAbove<Body>() is null && model.Owner.FindAbove<Creature>() is null
        let box = WorldBounds(model.Owner, model.Mesh!.Bounds)
        let ground = runtime.Scenes.Active.Physics.TerrainHeightAt(box.Centre.OnMap())
        where float.IsFinite(ground) && box.Min.Y < ground + Slack && box.Max.Y > ground + Solid.KerbHeight && reach.Contains(box.Centre)
        where !GivingWay.Is(model.Owner) && !HasSolid(model.Owner)
        select $"{model.Owner} at {box.Centre} looks solid, and has no collider and no mark that it gives way";

    /// <summary>Plants, stones and strewn props within reach, higher than a kerb, whose ground meets no solid when a box is let down onto it.</summary>
    private static IEnumerable<string> PassablePlants(Runtime runtime, Reach reach) =>
        from scatter in runtime.Scenes.FindAll<Scatter>()
        where scatter.Owner.IsActiveInScene && scatter.CastsShadow && !GivingWay.Is(scatter.Owner) && scatter.Material.IsOpaque
        let mesh = scatter.Details[0].Mesh.Bounds
        let passable = scatter.Copies.Where(copy => mesh.Max.Y * copy.Scale > Solid.KerbHeight && reach.Contains(copy.Position) && !IsSolidAt(runtime, copy, mesh)).ToList()
        where passable.Count > 0
        select $"{passable.Count} of {scatter.Owner} look solid and have no collider, the first at {passable[0].Position}";

    private static bool HasSolid(SceneObject thing)
    {
        if (thing.FindAllBelow<Collider>().Any(IsSolid)) return true;
        for (var above = thing.Parent; above is not null; above = above.Parent)
            if (above.Components.OfType<Collider>().Any(IsSolid)) return true;
        return false;
    }

    private static bool IsSolid(Collider collider) => collider is not WheelCollider && !collider.IsTrigger;

    // A box as wide as the copy, let down from above it, meets its collider, or a neighbour's, before the ground.
    private static bool IsSolidAt(Runtime runtime, Scatter.Copy copy, Bounds mesh)
    {
        var height = mesh.Max.Y * copy.Scale + RayHeadroom;
        var half = new Vector3(mesh.Size.X / 2, 0.05f, mesh.Size.Z / 2) * copy.Scale;
        var start = new Pose(copy.Position + Vector3.UnitY * height, copy.Rotation);
        return runtime.Scenes.Active.Physics.BoxCast(start, half, -Vector3.UnitY, height + Slack, LayerMask.All, out _);
    }

    private static Bounds WorldBounds(SceneObject owner, Bounds mesh)
    {
        var box = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
            box = box.Including(owner.ToWorld(new Vector3((corner & 1) == 0 ? mesh.Min.X : mesh.Max.X, (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z)));
        return box;
    }

    private static HashSet<float> WaterLevels(Runtime runtime) =>
        [.. runtime.Scenes.FindAll<Model>().Where(model => model.Material.Shading == Shading.Water).Select(water => water.Mesh!.Bounds.Max.Y)];

    private static string? Footing(Runtime runtime, Vector3 position, Bounds mesh, float scale)
    {
        var ground = runtime.Scenes.Active.Physics.TerrainHeightAt(position.OnMap());
        return !float.IsFinite(ground) ? null
            : position.Y + mesh.Min.Y * scale > ground + Slack ? $"floats at {position}"
            : position.Y + mesh.Max.Y * scale < ground - Slack ? $"is buried at {position}"
            : null;
    }
}
