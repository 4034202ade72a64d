namespace Mudline.Content.Props;

/// <summary>What shows a light from afar after dark. Only the nearest few lamps really shine, so the rest is painted on.</summary>
public static class Glow
{
    private const int PoolRings = 3;
    private const int PoolSpokes = 10;
    private const float AboveTheBumps = 0.22f;
    private const float ViewDistance = 180;

    private static readonly Material Shine = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    public static Colour Warm { get; } = Colour.Hex(0xFFC878);

    /// <summary>White, and fading from its middle outwards.</summary>
    public static Texture Halo { get; } = Texture.Generate(32, 32, place =>
        Colour.White.WithAlpha(MathF.Pow(Maths.InverseLerp(0.5f, 0, Vector2.Distance(place, new Vector2(0.5f))), 2)));

    /// <summary>By day there is none.</summary>
    public static void AddHalo(SceneObject lamp, Colour colour, float size)
    {
        if (lamp.Runtime.Scenes.Active.Atmosphere.Sky.Night == 0) return;
        var halo = lamp.Add(new Sprite(Halo) { Size = new Vector2(size), Tint = colour, IsAdditive = true, FacesCamera = true });
        lamp.Add(new NearOnly(halo, ViewDistance));
    }

    /// <summary>A pool of light that lies on the ground, under a parent that stands at the origin.</summary>
    public static void AddPool(SceneObject parent, HeightField ground, Vector2 centre, float radius, Colour colour)
    {
        var middle = centre.AtHeight(ground.HeightAt(centre));
        var pool = MeshBuilder.Build(mesh =>
        {
            for (var corner = 0; corner < (PoolRings + 1) * PoolSpokes; corner++)
            {
                var (outwards, spoke) = ((float)(corner / PoolSpokes) / PoolRings, corner % PoolSpokes);
                var place = centre + Vectors.FromHeading(360f * spoke / PoolSpokes).OnMap() * radius * outwards;
                var position = place.AtHeight(ground.HeightAt(place) + AboveTheBumps) - middle;
                mesh.AddVertex(new Vertex(position, Vector3.UnitY, colour.WithAlpha(colour.A * MathF.Pow(1 - outwards, 1.6f))));
                if (corner < PoolSpokes) continue;
                var next = corner - spoke + (spoke + 1) % PoolSpokes;
                mesh.AddTriangle(corner - PoolSpokes, corner, next);
                mesh.AddTriangle(corner - PoolSpokes, next, next - PoolSpokes);
            }
        });
        parent.CreateChild("Pool of light", middle).Add(new Model(pool, Shine) { CastsShadow = false, ViewDistance = ViewDistance });
    }
}
