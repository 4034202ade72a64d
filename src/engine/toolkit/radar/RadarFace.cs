namespace Mudline.Engine.Toolkit;

/// <summary>What a radar looks like.</summary>
/// <param name="Map">Its texture's first row is the southern edge.</param>
/// <param name="Area">The square of the world that the texture shows.</param>
/// <param name="Markers">The box that the markers are drawn in.</param>
/// <param name="Radius">Canvas units from its middle to its rim.</param>
/// <param name="DrawMarker">Makes a marker's box.</param>
public sealed record RadarFace(Porthole Map, Bounds Area, SceneObject Markers, float Radius, Func<SceneObject, RadarMarker, SceneObject> DrawMarker)
{
    internal void Show(Vector2 place, float heading, float range) =>
        (Map.Centre, Map.Reach, Map.Heading) = ((place - Area.Min.OnMap()) / Area.Size.X, range / Area.Size.X, heading);
}
