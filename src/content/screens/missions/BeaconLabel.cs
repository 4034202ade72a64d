/*
 * Keeps a name plate on the screen over a beacon in the world. Each late frame projects the
 * beacon's position, hides the plate outside the range of distances, and otherwise moves and
 * scales it.
 */
using Mudline.Content.Missions;

namespace Mudline.Content.Screens.Missions;

/// <summary>Names a beacon on the screen while it is in sight, smaller as it is farther away.</summary>
internal sealed class BeaconLabel : Component
{
    private const float NearestMetres = 24;
    private const float FullSizeMetres = 50;
    private const float FarthestMetres = 130;
    private const float SmallestScale = 0.7f;
    private const float Height = 34;

    private readonly SceneObject plate;

    public BeaconLabel(SceneObject screen, MissionKind kind)
    {
        plate = screen.Glass(kind.Name, Place.Centre(0, 0, 184, Height)).Hidden().FadeIn();
        plate.Icon(kind.Icon, Place.Left(10, 0, 22, 22), kind.Colour);
        plate.Heading(kind.Name, Place.Fill(38, 2, 12, 2), 20);
    }

    protected override void OnLateFrame()
    {
        var point = Runtime.Stage.MainCamera?.ToScreen(Owner.Position) ?? default;
        // Without a camera the point is zero, so its depth fails the test and the plate hides.
        plate.SetActive(point.Z is > NearestMetres and < FarthestMetres);
        if (!plate.IsActive) return;

        // At 90 metres, halfway from 50 to 130, the scale is 0.85.
        var scale = Maths.Lerp(1, SmallestScale, Maths.InverseLerp(FullSizeMetres, FarthestMetres, point.Z));
        var offset = (point.AsVector2() - Host.ScreenSize / 2) / Canvas.ZoomFor(Host.ScreenSize);
        (plate.LocalPosition, plate.LocalScale) = (new Vector3(offset.X, offset.Y - Height * scale / 2, 0), new Vector3(scale));
    }

    /// <summary>
    /// The plate belongs to the screen and not to the beacon, so it would stay visible without
    /// this.
    /// </summary>
    protected override void OnDisabled() => plate.SetActive(false);
}
