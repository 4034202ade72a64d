/*
 * Builds one object for each lens mesh and hands them to the lights controller in three groups.
 * Head and brake lights get a Lamp, which tints the lens and switches the light; a reversing light
 * is just a lens that is shown or hidden. The lens meshes are in the body's coordinates, so each
 * must end up with no offset from the body.
 */
using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Puts working lamps behind the lenses that a body was modelled with.</summary>
public static class VehicleLights
{
    private static readonly Colour Warm = Colour.Hex(0xFFF3D0);
    private static readonly Colour Scarlet = Colour.Hex(0xFF3B28);
    /// <summary>
    /// Can be shared between lenses, since no Lamp tints it.
    /// </summary>
    private static readonly Material WhiteLens = new() { Shading = Shading.Unlit };

    public static lightscontroller Create(SceneObject body, VehicleMeshes meshes) => new()
    {
        HeadLights = [.. meshes.HeadLenses.Select(lens => HeadLight(body, lens))],
        BrakeLights = [.. meshes.BrakeLenses.Select(lens => BrakeLight(body, lens))],
        ReveseLights = [.. meshes.ReverseLenses.Select(lens => ReversingLight(body, lens))],
    };

    private static SceneObject HeadLight(SceneObject body, Mesh lens)
    {
        var lamp = body.CreateChild("Head Light");
        var beam = lamp.CreateChild("Beam", lens.Bounds.Centre + Vector3.UnitZ * 0.3f, Rotations.FromEuler(5, 0, 0));
        var light = beam.Add(new Light { Kind = LightKind.Spot, Colour = Warm, Range = 48, ConeDegrees = 70, Intensity = 1.1f });
        // Dim and Bright are the same, so the lens keeps its colour at any intensity.
        lamp.Add(new Lamp { Light = light, Lens = AddLens(lamp, lens), Dim = Warm, Bright = Warm });
        return lamp;
    }

    private static SceneObject BrakeLight(SceneObject body, Mesh lens)
    {
        // The lamp sits 0.25 behind the lens, so the lens's child is moved back by as much: with
        // the lamp at z = -2.25 the child is at +2.25, and the mesh lands where it was modelled.
        var lamp = body.CreateChild("Brake Light", lens.Bounds.Centre - Vector3.UnitZ * 0.25f);
        lamp.Add(new Lamp
        {
            Light = lamp.Add(new Light { Kind = LightKind.Point, Colour = Scarlet, Range = 2.8f }),
            Lens = AddLens(lamp.CreateChild("Lens", -lamp.LocalPosition), lens),
            Halo = lamp.Add(new Sprite(Props.Glow.Halo) { Size = new Vector2(0.9f), Tint = Scarlet, IsAdditive = true, FacesCamera = true, IsEnabled = false }),
            Dim = Colour.Hex(0x8C100C),
            Bright = Scarlet,
        });
        return lamp;
    }

    private static SceneObject ReversingLight(SceneObject body, Mesh lens) =>
        body.CreateChild("Reversing Light", isActive: false).Add(new Model(lens, WhiteLens) { CastsShadow = false }).Owner;

    /// <summary>
    /// Makes a new material for each lens, as its Lamp writes the tint every frame and would
    /// otherwise recolour the others.
    /// </summary>
    private static Material AddLens(SceneObject owner, Mesh lens) =>
        owner.Add(new Model(lens, new Material { Shading = Shading.Unlit }) { CastsShadow = false }).Material;
}
