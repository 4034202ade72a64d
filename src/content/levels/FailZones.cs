using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>Finds every place of a level that there is no way back from, and makes it fail the run.</summary>
internal static class FailZones
{
    private const float Cell = 8;
    private const float FatalDrop = 7;
    private const float FatalSlope = 0.42f;
    private const float FatalWater = 1.1f;
    private const float Deep = 60;
    private const float Sky = 300;

    public static void Add(LevelSite site, SceneObject failPanel)
    {
        var field = site.Land.Field;
        List<Obstacle> boxes = [Box(field.Origin + field.Size / 2, field.Size * 3, field.Heights.Min() - 5, Deep)];
        for (var z = Cell / 2; z < field.Size.Y; z += Cell)
            for (var x = Cell / 2; x < field.Size.X; x += Cell)
            {
                var place = field.Origin + new Vector2(x, z);
                if (TopAt(site, place) is { } top) boxes.Add(Box(place, new Vector2(Cell), top, top - field.HeightAt(place) + Cell));
            }

        var zone = site.Root.CreateChild("Fail zone");
        zone.Add(new ObstacleCollider(boxes) { IsTrigger = true });
        zone.Add(new GameFail { gamefail = failPanel });
    }

    /// <summary>The height below which a vehicle is lost at a place: far astray, over an edge, or in deep water.</summary>
    private static float? TopAt(LevelSite site, Vector2 place)
    {
        var (verge, ground) = (site.Land.VergeAt(place), site.Land.Field.HeightAt(place));
        if (verge > Land.Reach + Cell) return null;
        if (verge > Land.Reach - Cell) return ground + Sky;

        var drop = site.Route.Nearest(place).Position.Y - ground;
        if (drop > FatalDrop && drop > verge * FatalSlope) return ground + drop - FatalDrop + 2;

        var water = site.Land.WaterDepthAt(place);
        return water > FatalWater && verge > Cell / 2 ? ground + water - FatalWater / 2 : null;
    }

    private static Obstacle Box(Vector2 place, Vector2 size, float top, float height) =>
        Obstacle.Box(new Pose(place.AtHeight(top - height / 2)), size.AtHeight(height));
}
