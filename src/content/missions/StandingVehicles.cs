namespace Mudline.Content.Missions;

/// <summary>Keeps a standing vehicle, which is modelled to be seen from a few metres, from being drawn across the whole map.</summary>
internal static class StandingVehicles
{
    private const float Metres = 110;

    public static Template SeenOnlyNearby(this Template template) => new(template.Name, vehicle =>
    {
        template.Build(vehicle);
        foreach (var model in vehicle.FindAllBelow<Model>()) model.ViewDistance = Math.Min(model.ViewDistance, Metres);
    });
}
