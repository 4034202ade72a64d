/*
 * Stands leaning poles at even steps along one verge and hangs two wires between neighbours. Build
 * first fixes the pose of every pole, because the collider, the pole meshes and the wires all read
 * that one array. The models are then split into groups of three poles, so that each group has its
 * own origin and view distance.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Levels;

/// <summary>Leaning poles and sagging wires along one verge, which show where the trail goes in thick weather.</summary>
public sealed record PowerLine(float From, float To, Side Side) : Feature
{
    private const float Spacing = 24;
    private const float Verge = 1.6f;
    private const float Height = 8.5f;
    private const float Arm = 1.1f;
    private const float Sag = 1.1f;
    private const int WirePieces = 5;
    private const int SpansPerMesh = 3;

    public override void Build(LevelSite site)
    {
        // The lean is 4 * Sin(index * 140) degrees: 0 for the first pole, about 2.6 for the second
        // and -3.9 for the third.
        Pose[] poles = [.. site.Route.Every(Spacing, From, To).Select((point, index) =>
            new Pose(site.Ground(point.Distance, point.Outside(Side, Verge)), Rotations.FromEuler(0, point.Heading, 4 * Maths.Sin(index * 140))))];
        var line = site.Root.CreateChild("Power line");
        line.Tag = Tags.Tree;
        line.Add(new ObstacleCollider([.. poles.Select(pole => Obstacle.Trunk(pole.Position, 0.2f, Height))]));
        foreach (var spans in poles.Index().Chunk(SpansPerMesh))
        {
            var foot = spans[0].Item.Position;
            var length = line.CreateChild("Poles", foot);
            length.Tag = line.Tag;
            length.Add(new Model(MeshBuilder.Build(mesh =>
            {
                // The child already stands at foot, so the poses are shifted back by it, or it
                // would count twice.
                using var _ = mesh.At(-foot);
                foreach (var (index, pole) in spans)
                {
                    ModelPole(mesh, pole);
                    // Wires run back to the pole before, even if that one is in the previous mesh,
                    // so no span is missing between groups.
                    if (index > 0) ModelWires(mesh, poles[index - 1], pole);
                }
            }))
            { ViewDistance = 220 });
        }
    }

    private static void ModelPole(MeshBuilder mesh, Pose pole)
    {
        using var _ = mesh.At(pole);
        mesh.Rod(DarkTimber, -Vector3.UnitY, Vector3.UnitY * (Height + 0.3f), 0.2f, 0.13f, sides: 5);
        mesh.Box(DarkTimber, new(0, Height - 0.3f, 0), new(2 * Arm + 0.4f, 0.16f, 0.16f));
        mesh.BothSides(() => mesh.Box(White, new(Arm, Height - 0.1f, 0), new(0.14f, 0.26f, 0.14f)));
    }

    private static void ModelWires(MeshBuilder mesh, Pose from, Pose to)
    {
        // The factor 4 * share * (1 - share) is 0 at both hooks and would be 1 midway. With five
        // pieces the lowest corners, at 0.4 and 0.6, hang 0.96 * 1.1, about 1.06 metres.
        foreach (var hook in (Vector3[])[new(-Arm, Height, 0), new(Arm, Height, 0)])
            mesh.Tube(Soot, [.. Enumerable.Range(0, WirePieces + 1).Select(piece => (float)piece / WirePieces).Select(share =>
                Vector3.Lerp(from.ToWorld(hook), to.ToWorld(hook), share) - Vector3.UnitY * Sag * 4 * share * (1 - share))], 0.035f, sides: 3);
    }
}
