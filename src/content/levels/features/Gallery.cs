/*
 * Builds a roofed road section from cross-sections taken every 5 m along the route. Roof, Wall and
 * Parapet each describe one cross-section through Section, and Model lofts them into a mesh and
 * adds pillars, beams and lamps at each bay. Build uses the same Wall and Parapet sections for the
 * collider, so a change to their shape moves both what is seen and what is hit.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Levels;

/// <summary>A concrete roof that keeps rockfall off the road: a wall on the mountain's side, and pillars on the open one.</summary>
public sealed record Gallery(float From, float To, Side Open) : Feature
{
    private const float Bay = 5;
    private const float Headroom = 6.2f;
    private const float Verge = 1.2f;
    private const float Footing = 9;
    private const float IntoTheHill = 9;

    private static readonly Paint Concrete = new(Colour.Hex(0xC2BCAE), Glow: 0.08f);

    public override IEnumerable<Landform> Shape(Level level) =>
        level.Track.Route.Every(2 * Bay, From, To).Select(point => new Clearing(point.Position.OnMap(), point.Width));

    public override void Build(LevelSite site)
    {
        RoutePoint[] bays = [.. site.Route.Every(Bay, From, To)];
        var gallery = site.Root.CreateChild("Gallery");
        gallery.Tag = Tags.Rock;
        gallery.Add(new Model(MeshBuilder.Build(mesh => Model(mesh, bays))));
        // Neighbouring bays are paired, and each pair gives two blocks of eight corners, so n bays
        // make 2 * (n - 1) blocks. The parapet is drawn 0.9 m high but collides up to the full
        // headroom, which closes the gaps between the pillars to a vehicle. The roof has no block.
        gallery.Add(new ObstacleCollider([.. bays.Zip(bays.Skip(1)).SelectMany(bay => (Obstacle[])
        [
            new([.. Wall(bay.First), .. Wall(bay.Second)], Pose.Identity),
            new([.. Parapet(bay.First, Headroom), .. Parapet(bay.Second, Headroom)], Pose.Identity),
        ])]));
    }

    private void Model(MeshBuilder mesh, RoutePoint[] bays)
    {
        mesh.Loft(Concrete, [.. bays.Select(Roof)]);
        mesh.Loft(Concrete.Shade(0.85f), [.. bays.Select(Wall)]);
        mesh.Loft(Concrete.Shade(0.9f), [.. bays.Select(point => Parapet(point, 0.9f))]);
        foreach (var (index, point) in bays.Index())
        {
            // Boxes below are placed in this bay's own frame, which lasts until the end of the
            // loop's turn. The lofts above use world positions and must stay outside it.
            using var _ = mesh.At(new Pose(point.Position, point.Heading));
            var reach = point.Width / 2 + Verge;
            // Its middle is 0.4 m beyond reach, the same as the parapet's, so the 0.9 m pillar
            // encloses the 0.6 m parapet.
            mesh.Box(Concrete.Varied(index), new((int)Open * (reach + 0.4f), Headroom / 2, 0), new(0.9f, Headroom, 0.9f));
            mesh.Box(Concrete.Shade(0.8f), new(0, Headroom - 0.2f, 0), new(2 * reach, 0.6f, 0.7f));
            mesh.Box(Lamplight, new(0, Headroom - 0.55f, 0), new(1.2f, 0.12f, 0.3f));
            // Only the entrance gets the striped board: nine stripes of reach / 4.5 side by side,
            // which together span 2 * reach.
            if (index > 0) continue;
            for (var stripe = -4; stripe <= 4; stripe++)
                mesh.Box(stripe % 2 == 0 ? Amber : Soot, new(stripe * reach / 4.5f, Headroom + 0.2f, -0.4f), new(reach / 4.5f, 0.7f, 0.2f));
        }
    }

    private Vector3[] Roof(RoutePoint point) =>
        Section(point, point.Width / 2 + Verge + 1.4f, -point.Width / 2 - IntoTheHill, Headroom, Headroom + 1.1f);

    private Vector3[] Wall(RoutePoint point) => Section(point, -point.Width / 2 - Verge, -point.Width / 2 - IntoTheHill, -Footing, Headroom);

    private Vector3[] Parapet(RoutePoint point, float height) =>
        Section(point, point.Width / 2 + Verge + 0.7f, point.Width / 2 + Verge + 0.1f, -Footing, height);

    /// <summary>A rectangle across the road, its sides measured towards the open side.</summary>
    private Vector3[] Section(RoutePoint point, float outer, float inner, float bottom, float top)
    {
        // Open serves as a sign that mirrors the section. On a road 8 m wide, Roof passes 6.6 and
        // -13: 6.6 m out over the open side and 13 m into the hill.
        var (first, second) = (point.Beside(outer * (int)Open), point.Beside(inner * (int)Open));
        return [first + Vector3.UnitY * bottom, first + Vector3.UnitY * top, second + Vector3.UnitY * top, second + Vector3.UnitY * bottom];
    }
}
