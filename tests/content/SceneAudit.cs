using System.Reflection;
using Mudline.Desktop.Text;
using Mudline.Game;

namespace Mudline.Tests.Content;

/// <summary>Everything that is wrong with a loaded scene, as lines that say where.</summary>
internal static class SceneAudit
{
    private const float Slack = 0.35f;

    private static readonly Typesetter Typesetter = new();

    public static IEnumerable<string> Faults(Runtime runtime) =>
        UnsetReferences(runtime).Concat(IdleButtons(runtime)).Concat(IllegibleLabels(runtime))
            .Concat(MisplacedProps(runtime)).Concat(MisplacedPlants(runtime)).Concat(MisplacedCoins(runtime))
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
