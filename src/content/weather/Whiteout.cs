namespace Mudline.Content.Weather;

/// <summary>Thickens the fog while a storm's object is active, and lets it lift again afterwards.</summary>
internal sealed class Whiteout : Component
{
    private const float AddedDensity = 0.014f;
    private const float SecondsToCloseIn = 3;

    private float added;

    public required SceneObject Storm { get; init; }

    protected override void OnFrame()
    {
        var wanted = Maths.MoveTowards(added, Storm.IsActive ? AddedDensity : 0, AddedDensity * Time.Delta / SecondsToCloseIn);
        Scene.Atmosphere.FogDensity += wanted - added;
        added = wanted;
    }
}
