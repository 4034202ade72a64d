/*
 * For each storey, Sow walks a grid in parallel rows and returns seedlings, which Plant groups by
 * kind into one scatter each. SowRow thins the places by distance from the trails, then lets Site
 * pick a biome, Choose a growth and Site again grow a copy or refuse. Every cell draws from its
 * own lots and the rows are joined in order, so threads do not change the outcome. The land must
 * already have its lies, heights and spots.
 */
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;

namespace Mudline.Content.Landscape;

/// <summary>Sets out plants and stones: each storey has a grid of shaken places, and each place draws lots among its biome's flora.</summary>
internal sealed class Planter(Land land)
{
    /// <summary>
    /// The share of a cell that a place may stray over, so that neighbours in a row keep at least
    /// 0.15 of the spacing between them, 0.87 m at a spacing of 5.8.
    /// </summary>
    private const float Shake = 0.85f;

    // There are too many bushes to give each a trigger, so only those within these metres of a trail rustle.
    private const float RustlingVerge = 7;

    // By storey: the metres between places, and the metres from a trail over which they thin out to what is left far away.
    private static readonly (float Spacing, float Near, float Far, float Left)[] Grids = [(5.8f, 50, 200, 0.36f), (3.2f, 14, 70, 0), (0.9f, 3, 22, 0)];

    // Where one can drive anywhere, nowhere may be bare.
    private static readonly float[] LeftWhenRoaming = [0.36f, 0.16f, 0.05f];

    private readonly int seed = land.Plan.Seed;

    public void Plant(SceneObject nature, SceneObject grass)
    {
        foreach (var storey in Enum.GetValues<Storey>())
            foreach (var kind in Sow(storey).GroupBy(plant => plant.Kind, plant => plant.Copy))
            {
                var holder = (storey == Storey.Cover ? grass : nature).CreateChild(kind.Key.Name);
                var details = kind.Key.Details.Select(detail => detail with { Distance = detail.Distance * land.Plan.DetailReach });
                holder.Add(new Scatter([.. details], [.. kind]) { Material = kind.Key.Material, CastsShadow = storey != Storey.Cover });
                // All copies are drawn, but only those within reach get an obstacle.
                if (kind.Key.SolidOrSoft() is { } solid) MakeSolid(holder, solid, kind.Where(copy => IsWithinReach(copy.Position, solid)));
                else GivingWay.Mark(holder);
            }
    }

    private static void MakeSolid(SceneObject holder, Solid solid, IEnumerable<Scatter.Copy> copies)
    {
        holder.Tag = solid.Tag;
        holder.Add(new ObstacleCollider([.. copies.Select(copy => solid.ToObstacle(copy))]) { IsTrigger = solid.GivesWay });
    }

    private bool IsWithinReach(Vector3 position, Solid solid) => solid.GivesWay
        ? land.VergeAt(position.OnMap()) < RustlingVerge
        : land.Plan.Roaming is not null || land.VergeAt(position.OnMap()) < Land.Reach;

    private IEnumerable<Seedling> Sow(Storey storey)
    {
        var flora = land.Lies.Biomes.Select(biome => biome.Flora.Where(growth => growth.Kind.Storey == storey).ToArray()).ToArray();
        var rows = new List<Seedling>[(int)(land.Field.Size.Y / Grids[(int)storey].Spacing)];
        Parallel.For(0, rows.Length, row => rows[row] = SowRow(storey, row, flora));
        return rows.SelectMany(row => row);
    }

    private List<Seedling> SowRow(Storey storey, int row, Growth[][] flora)
    {
        List<Seedling> plants = [];
        var (spacing, near, far, left) = Grids[(int)storey];
        if (land.Plan.Roaming is not null) left = LeftWhenRoaming[(int)storey];
        for (var column = 0; column < land.Field.Size.X / spacing - 1; column++)
        {
            // A cell has 16 numbers before it runs into those of the next storey, and a plant uses
            // up to 13: six here and seven in Grow. Lots is a struct, so it goes on by ref; a copy
            // would draw the same numbers again.
            var (lots, corner) = (new Lots(column, row, seed * 8 + (int)storey), land.Field.Origin + new Vector2(column, row) * spacing);
            var verge = land.SpotAt(corner).Verge;
            // The verge shrinks by about a metre per metre at most, so the places skipped would be
            // refused too. At a verge of 31.5 m, with far 22 and spacing 0.9, that is ten columns.
            if (left == 0 && verge > far) column += (int)((verge - far) / spacing);
            if (lots.Next() >= float.Lerp(1, left, Maths.InverseLerp(near, far, verge))) continue;

            var place = corner + new Vector2(lots.Next(), lots.Next()) * (spacing * Shake);
            ref readonly var spot = ref land.SpotAt(place);
            // Doubled, so that 0.5 already keeps everything out. Ground cover heeds mud instead of
            // clearing, so grass still grows in a clearing.
            if (spot.PavingVerge < 1 || lots.Next() < 2 * (storey == Storey.Cover ? spot.Mud : spot.Cleared)) continue;

            var site = new Site(land, place);
            if (Choose(flora[site.PickBiome(lots.Next())], site, lots.Next()) is { } growth && site.Grow(growth, ref lots) is { } copy)
                plants.Add(new Seedling(growth.Kind, copy));
        }

        return plants;
    }

    private static Growth? Choose(Growth[] flora, in Site site, float lot)
    {
        // With shares 0.22 and 0.13 at favours 1 and 0.5, a lot of 0.25 falls to 0.03 and then to
        // -0.035, which picks the second. A lot that outlasts the list leaves the place bare.
        for (var index = 0; index < flora.Length; index++)
            if ((lot -= flora[index].Share * site.Favour(flora[index], index)) < 0) return flora[index];
        return null;
    }

    private readonly record struct Seedling(NatureKind Kind, Scatter.Copy Copy);
}
