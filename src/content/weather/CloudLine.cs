/*
 * Lays a sheet of cloud around the finish of the trail and leaves an Ascent in charge of it. Build
 * places and models the sea, then gives it to the Ascent, which shows it and blends the daylight
 * by the camera's height above it. ModelSea makes the mesh from rings of vertices, shaped and
 * coloured by BillowAt.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;

namespace Mudline.Content.Weather;

/// <summary>Cloud that the trail climbs through at some height, to come out over a sea of it, under another sky.</summary>
public sealed record CloudLine(float Height, Daylight Above) : Feature
{
    private const int Rings = 34;
    private const int Spokes = 72;
    private const float FirstRing = 70;
    /// <summary>
    /// Rings widen in proportion to their radius, as the spokes do, so cells keep their shape while
    /// 34 rings reach from 70 to about 1,890.
    /// </summary>
    private const float RingGrowth = 1.105f;
    private const float BillowSize = 60;
    private const float BillowHeight = 17;

    private static readonly Colour Trough = Colour.Hex(0xA8A0D4);
    private static readonly Colour Crest = Colour.Hex(0xFFFAF4);

    public override void Build(LevelSite site)
    {
        var centre = site.Route.At(site.Level.FinishDistance).Position with { Y = Height };
        // Only the model is disabled, not its object, because the Ascent on the same object must
        // keep running to show it.
        var sea = site.Root.CreateChild("Sea of cloud", centre).Add(new Model(MeshBuilder.Build(ModelSea)) { CastsShadow = false, IsEnabled = false });
        sea.Owner.Add(new Ascent(site.Level.Daylight, Above) { Sea = sea });
    }

    private static void ModelSea(MeshBuilder mesh)
    {
        for (var corner = 0; corner < Rings * Spokes; corner++)
        {
            var (ring, spoke) = (corner / Spokes, corner % Spokes);
            // Each ring is turned half a spoke, 2.5 degrees, from the last, which puts every inner
            // vertex midway between two outer ones.
            var place = Vectors.FromHeading(360 * (spoke - ring / 2f) / Spokes).OnMap() * FirstRing * MathF.Pow(RingGrowth, ring);
            var billow = BillowAt(place);
            var slope = new Vector2(BillowAt(place + Vector2.UnitX) - billow, BillowAt(place + Vector2.UnitY) - billow) * BillowHeight;
            var paint = new Paint(Colour.Lerp(Trough, Crest, billow * 1.3f), Glow: 0.45f);
            mesh.AddVertex(new Vertex(place.AtHeight((billow - 1) * BillowHeight), (-slope).AtHeight(1), paint));
            if (ring == 0) continue;
            // Wraps the last spoke to the first of its own ring: corner 143 is followed by 72.
            var next = corner - spoke + (spoke + 1) % Spokes;
            mesh.AddTriangle(corner - Spokes, corner, next);
            mesh.AddTriangle(corner - Spokes, next, next - Spokes);
        }
    }

    /// <summary>From 0 in a crease to about 1 on a dome.</summary>
    private static float BillowAt(Vector2 place) =>
        MathF.Sqrt(MathF.Abs(Noise.At(place / BillowSize, 70))) * 0.9f + MathF.Abs(Noise.At(place / (BillowSize * 0.4f), 71)) * 0.4f;
}
