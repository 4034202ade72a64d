/*
 * Raises a cliff beside the route and lays a moving sheet of water over it, with spray and sound
 * at its foot. Foot gives the pose that Shape and Build share, so that the water lands on the
 * headwall made for it. Drape works from that pose back into the cliff, row by row, and turns the
 * length of the fall into the texture coordinate along which the streaks move.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Levels;

/// <summary>A cliff with water pouring down it. List it after the river or lake that it falls into.</summary>
/// <param name="Below">How far that water lies under the trail.</param>
public sealed record Waterfall(float At, float Across, float Height, float Below) : Feature
{
    private const int Columns = 5;
    private const float StandOff = 0.9f;
    /// <summary>
    /// Metres of fall to one repeat of the texture. Drape's coordinates and the speed in Build are
    /// both divided by it, so a new value stretches the streaks and leaves their speed over the
    /// rock alone.
    /// </summary>
    private const float StreakLength = 14;
    private const float MetresASecond = 8;

    /// <summary>
    /// The factors 2160, 360, 720 and 1800 are whole turns in degrees, so the pattern has the same
    /// values at 0 and 1 and repeats without a seam.
    /// </summary>
    private static readonly Texture Streaks = Texture.Generate(32, 64, at => Colour.Lerp(Colour.Hex(0x7DBBD0), Colour.White,
        0.62f + 0.45f * Maths.Sin(2160 * at.X + 70 * Maths.Sin(360 * at.Y)) * Maths.Sin(720 * at.Y + 260 * Maths.Sin(1800 * at.X))));

    private static readonly ParticleStyle Spray = new()
    {
        Seconds = new(1.2f, 2),
        StartBox = new Vector3(Headwall.NotchHalfWidth, 0.2f, 0.6f),
        ConeDegrees = 60,
        Speed = new(1, 2.5f),
        Size = new(1.8f, 3),
        Growth = 1.8f,
        Capacity = 32,
        Colours = [Colour.White.WithAlpha(0.55f)],
    };

    /// <summary>It faces the trail so many metres before it, to be seen by whoever is coming.</summary>
    public float SeenFrom { get; init; } = 35;

    public override IEnumerable<Landform> Shape(Level level) => [new Headwall(Foot(level.Track.Route), Height)];

    public override void Build(LevelSite site)
    {
        var (foot, water) = (Foot(site.Route), new Material { Texture = Streaks, Blending = Blending.Alpha });
        var fall = site.Root.CreateChild("Waterfall");
        fall.Add(new Model(MeshBuilder.Build(mesh => Drape(mesh, foot, site.Land.Field)), water) { CastsShadow = false });
        fall.Add(new WaterMotion { river = water, offset = Vector2.UnitY * MetresASecond / StreakLength });

        var pool = fall.CreateChild("Spray");
        pool.Pose = foot.Place(new Pose(new Vector3(0, 0.4f, 2)));
        pool.Add(new ParticleEmitter(Spray) { Rate = 14 });
        pool.Add(new SoundSource
        { Clip = SoundBank.Stream, Pitch = 0.7f, Loops = true, PlaysWhenEnabled = true, SpatialBlend = 1, MinDistance = 25, MaxDistance = 110 });
    }

    private static void Drape(MeshBuilder mesh, Pose foot, HeightField ground)
    {
        var (fallen, last, below) = (0f, foot.Position, Array.Empty<int>());
        // Begins 2 metres in front of the foot and goes back a metre at a time, up the face and
        // over its top.
        for (var z = 2f; z > -Headwall.Depth; z--)
        {
            Vector3[] points = [.. Enumerable.Range(0, Columns).Select(column => OnTheRock(column, z))];
            (fallen, last) = (fallen + Vector3.Distance(last, points[Columns / 2]), points[Columns / 2]);
            int[] row = [.. points.Select((point, column) => mesh.AddVertex(Corner(point, column, fallen)))];
            // For the first row below is still empty, so the loop does nothing; triangles need two
            // rows.
            for (var column = 1; column < below.Length; column++)
            {
                mesh.AddTriangle(below[column], row[column], row[column - 1]);
                mesh.AddTriangle(below[column], row[column - 1], below[column - 1]);
            }

            below = row;
        }

        Vector3 OnTheRock(int column, float z)
        {
            var point = foot.ToWorld(new Vector3((2f * column / (Columns - 1) - 1) * Headwall.NotchHalfWidth, 0, z));
            // The ground is read StandOff metres further into the cliff than the point itself, so
            // the sheet rises before the rock does and hangs in front of it. The maximum keeps the
            // water from dipping under the level of the foot.
            return point with { Y = Math.Max(point.Y, ground.HeightAt((point - foot.Forward * StandOff).OnMap()) + 0.3f) };
        }
    }

    private static Vertex Corner(Vector3 point, int column, float fallen)
    {
        // The two outer columns are fainter, which softens the edges of the sheet.
        var foam = new Paint(Colour.White.WithAlpha(column is 0 or Columns - 1 ? 0.35f : 1), Glow: 0.15f);
        return new Vertex(point, Vector3.UnitY, foam, new Vector2(column / (Columns - 1f), fallen / StreakLength));
    }

    /// <summary>
    /// Below takes the foot from the trail's height down to the water it falls into. The heading
    /// points to the trail SeenFrom metres before At, not to its nearest point.
    /// </summary>
    private Pose Foot(Route route)
    {
        var foot = route.At(At).Beside(Across) - Vector3.UnitY * Below;
        return new Pose(foot, (route.At(At - SeenFrom).Position - foot).Heading());
    }
}
