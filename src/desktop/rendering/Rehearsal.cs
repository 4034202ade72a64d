using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Draws one of everything, near and far, by day and by lamplight, while a scene loads.
/// Drivers finish compiling a shader only when it is first drawn with, which during play would be a hitch.
/// </summary>
internal static class Rehearsal
{
    private static readonly Texture Picture = new(1, 1, [Colour.White.Pack()]);
    private static readonly Mesh Block = MeshBuilder.Build(mesh => mesh.Box(Colour.White, Vector3.Zero, new Vector3(4)));
    private static readonly Vector3[] Places = [new(0, 0, 10), new(0, 0, 150)];

    private static readonly Material[] Materials =
    [
        Material.Painted,
        new() { Texture = Picture },
        new() { Blending = Blending.Alpha },
        new() { Blending = Blending.Additive },
        new() { Shading = Shading.Water },
        new() { Shading = Shading.Water, Texture = Picture },
    ];

    public static void Run(WorldRenderer world, Quality quality)
    {
        using var runtime = new Runtime([new SceneDefinition(nameof(Rehearsal), Build)], new() { Host = new() { ScreenSize = new(64) } });
        (runtime.Stage.Quality.Level, runtime.Stage.Quality.HasShadows) = (quality.Level, quality.HasShadows);
        runtime.RunFrame(0);
        world.Draw(runtime, runtime.Stage.ActiveCamera!);
        runtime.Scenes.Active.Atmosphere.Sky = new Sky { Sunlight = Colour.Black, Skylight = Colour.Black };
        world.Draw(runtime, runtime.Stage.ActiveCamera!);
        world.Forget();
    }

    private static void Build(Scene scene)
    {
        var camera = scene.Root.CreateChild("Camera", Vector3.UnitY);
        camera.Add(new Camera());
        camera.Add(new Light());

        var props = scene.Root.CreateChild("Props", Places[0]);
        var field = new HeightField(Vector2.Zero, 2, 2, 1);
        props.Add(new Terrain(field, new GroundPaint[field.Heights.Length]));
        props.Add(new Scatter([new(Block, 1000)], [.. Places.Select(place => new Scatter.Copy(place, 1, Quaternion.Identity, 0))]));
        props.Add(new ParticleEmitter(new ParticleStyle()) { Burst = 1 });
        props.Add(new Sprite(Picture));
        foreach (var place in Places)
            foreach (var material in Materials)
                scene.Root.CreateChild("Model", place).Add(new Model(Block, material));
    }
}
