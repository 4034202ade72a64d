/*
 * Warms up the shaders by drawing a small scene of its own through the real world renderer. Build
 * fills the scene with inactive acts, one drawable in each, and Perform shows them one at a time
 * under each sky. Perform is an iterator, so each Advance draws one act and then pauses. Renderer
 * takes one step a frame while there is no world to show, and runs all that remain before it draws
 * a world.
 */
using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Draws one of everything, near and far, by day and by lamplight, before the game needs it.
/// Drivers finish compiling a shader only when it is first drawn with, which during play would be a hitch.
/// </summary>
internal sealed class Rehearsal(WorldRenderer world, int level, bool hasShadows) : IDisposable
{
    private const int GroundSamples = 65;
    private const float GroundSpacing = 1;

    private static readonly Texture Picture = new(1, 1, [Colour.White.Pack()]);
    private static readonly Mesh Block = MeshBuilder.Build(mesh => mesh.Box(Colour.White, Vector3.Zero, new Vector3(4)));
    /// <summary>
    /// Every preset's NearReach lies between 32 and 54 metres, so the first place is within it and
    /// the second beyond.
    /// </summary>
    private static readonly Vector3[] Places = [new(0, 0, 10), new(0, 0, 150)];
    /// <summary>
    /// Lamps.Choose drops lamps in full daylight, so the black sky is needed to draw with them at
    /// all.
    /// </summary>
    private static readonly Sky[] Skies = [new(), new() { Sunlight = Colour.Black, Skylight = Colour.Black, Night = 1 }];

    /// <summary>
    /// ModelPass picks its shader by water, texture and normal map. A new combination there needs a
    /// row here, or its first use will fall during play.
    /// </summary>
    private static readonly Material[] Materials =
    [
        Material.Painted,
        new() { Texture = Picture },
        new() { Blending = Blending.Alpha },
        new() { Blending = Blending.Additive },
        new() { Shading = Shading.Water },
        new() { Shading = Shading.Water, Texture = Picture },
        new() { Shading = Shading.Water, Texture = Picture, NormalMap = Picture },
    ];

    /// <summary>
    /// Null until the first Advance. Once finished it is kept and goes on returning false, so
    /// Renderer can ask before every world it draws.
    /// </summary>
    private IEnumerator<SceneObject>? acts;

    public bool Suits(Quality quality) => (quality.Level, quality.HasShadows) == (level, hasShadows);

    /// <summary>Draws the next thing, over whatever is on the screen. Returns false once there is none left.</summary>
    public bool Advance() => (acts ??= Perform().GetEnumerator()).MoveNext();

    /// <summary>
    /// Stopping part way still disposes the runtime, through the using in Perform, but does not
    /// reach the Forget at its end.
    /// </summary>
    public void Dispose() => acts?.Dispose();

    private static void Build(Scene scene)
    {
        scene.Root.Add(new Camera());
        scene.Root.Add(new Light());
        Add(Places[0], new ParticleEmitter(new ParticleStyle()) { Burst = 1 });
        Add(Places[0], new Sprite(Picture));
        Add(Vector3.Zero, new Scatter([new(Block, 1000)], [.. Places.Select(place => new Scatter.Copy(place, 1, Quaternion.Identity, 0))]));
        Add(Vector3.Zero, Ground(wetness: 0));
        Add(Vector3.Zero, Ground(wetness: 1));
        foreach (var place in Places)
            foreach (var material in Materials)
                Add(place, new Model(Block, material));

        void Add(Vector3 place, Drawable drawable)
        {
            var act = scene.Create("Act", isActive: false);
            act.Position = place;
            act.Add(drawable);
        }
    }

    private static Terrain Ground(float wetness)
    {
        var field = new HeightField(Vector2.Zero, GroundSamples, GroundSamples, GroundSpacing);
        Array.Fill(field.Heights, -1);
        return new Terrain(field, [.. field.Heights.Select(_ => new GroundPaint { Wetness = wetness })]);
    }

    private IEnumerable<SceneObject> Perform()
    {
        using var runtime = new Runtime([new SceneDefinition(nameof(Rehearsal), Build)], new() { Host = new() { ScreenSize = new(64) } });
        (runtime.Stage.Quality.Level, runtime.Stage.Quality.HasShadows) = (level, hasShadows);
        // One frame of no length has the scene built before its acts are read below.
        runtime.RunFrame(0);
        var scene = runtime.Scenes.Active;
        foreach (var sky in Skies)
            foreach (var act in scene.Root.Children)
            {
                scene.Atmosphere.Sky = sky;
                act.SetActive(true);
                // With isNow the act is drawn in this very call, before it is switched off again;
                // otherwise the picture could be a frame old.
                world.Draw(runtime, runtime.Stage.ActiveCamera!, isNow: true);
                act.SetActive(false);
                yield return act;
            }

        world.Forget();
    }
}
