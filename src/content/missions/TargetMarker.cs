namespace Mudline.Content.Missions;

/// <summary>A point to drive to during a mission: a ring and a column of light, with a gem turning in it.</summary>
internal sealed class TargetMarker(Colour colour, float radius)
{
    private const float GemHeight = 5.5f;
    private const float TriggerHeight = 12;

    private readonly Mesh light = LightShapes.Marker(radius, columnRadius: 0.55f, height: 40);
    private readonly Mesh gem = LightShapes.Gem(colour);
    private readonly Material material = LightShapes.Glowing(colour);

    public static Colour Yellow { get; } = Colour.Hex(0xFFD21F);
    public static Colour Red { get; } = Colour.Hex(0xFF3226);

    /// <summary>Only the look of it, and its dot on the radar.</summary>
    public SceneObject Mark(SceneObject target, Radar radar)
    {
        var marker = target.CreateChild("Target Marker");
        marker.Add(new Model(light, material) { CastsShadow = false });
        marker.Add(new RadarMarker { Radar = radar, Colour = colour });
        marker.CreateChild("Gem").Hovering(gem, GemHeight);
        return marker;
    }

    /// <summary>The look, and a trigger as wide as the ring.</summary>
    public SceneObject MarkZone(SceneObject target, Radar radar)
    {
        Mark(target, radar);
        target.Add(new CapsuleCollider { Radius = radius, Length = 2 * radius + TriggerHeight, IsTrigger = true });
        return target;
    }
}
