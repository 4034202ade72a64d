using System.Text.Json;

namespace Mudline.Engine;

/// <summary>Maps of input actions, built from their description in JSON. The mouse counts as a touch while its main button is held.</summary>
public sealed class ActionAsset : IDisposable
{
    private readonly ActionMap[] maps;

    public ActionAsset(InputState input, string json)
    {
        var described = JsonSerializer.Deserialize<AssetText>(json, JsonSerializerOptions.Web)!;
        maps = [.. described.Maps.Select(map => new ActionMap(this, input, map.Name, [.. map.Actions.Select(action => action.BoundIn(map))]))];
        ControlSchemes = [.. described.ControlSchemes.Select(scheme => scheme.Name)];
    }

    public IReadOnlyList<string> ControlSchemes { get; }
    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    /// <summary>While set, only the bindings that match it are heard.</summary>
    public InputBinding? BindingMask { get; set; }

    /// <summary>While set, only the devices of these names are heard.</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    public ActionMap FindMap(string name) => Array.Find(maps, map => map.Name == name) ?? throw new KeyNotFoundException($"There is no action map {name}.");

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action {nameOrId}.") : null);

    /// <summary>The index of the first binding that matches, or -1.</summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        (var index, action) = Actions.Index().FirstOrDefault(each => each.Item.Binding.Matches(mask), (-1, null!));
        return index;
    }

    public void Enable() => Array.ForEach(maps, map => map.Enable());

    public void Disable() => Array.ForEach(maps, map => map.Disable());

    public void Dispose() => Disable();

    internal bool Allows(InputBinding binding) => (BindingMask is null || binding.Matches(BindingMask)) && (Devices?.Contains(binding.Device) ?? true);

    private sealed record AssetText(MapText[] Maps, SchemeText[] ControlSchemes);

    private sealed record SchemeText(string Name);

    private sealed record MapText(string Name, ActionText[] Actions, InputBinding[] Bindings);

    private sealed record ActionText(string Name, string Id, string Processors)
    {
        public InputAction BoundIn(MapText map) => new(Name, Id, Processors, map.Bindings.Single(binding => binding.Action == Name));
    }
}
