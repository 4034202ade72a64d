/*
 * Clears a glade and sets Count animals in a spiral round its middle, with a solid box for any
 * species whose Size is above 1.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A few animals feeding in a glade beside the route.</summary>
public sealed record Grazing(float At, float Across, Species Species, int Count) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Clearing(level.Track.Route.At(At).Beside(Across).OnMap(), 5 + Count * Species.Size)];

    public override void Build(LevelSite site)
    {
        for (var index = 0; index < Count; index++)
        {
            // Steps of 137 degrees with a square-root radius spread the herd evenly: at Size 1,
            // animals 0, 1 and 4 stand 0, 2.4 and 4.8 m out.
            var offset = Vectors.FromHeading(index * 137) * 2.4f * Species.Size * MathF.Sqrt(index);
            var pose = site.Standing(At + offset.Z, Across + offset.X, turn: 60 + index * 70);
            Animal.Place(site.Root, Species, site.Land.Field, pose, isGrazing: true);
            if (Species.Size > 1) StandFirm(site.Root, pose);
        }
    }

    // Nobody expects to drive through an elephant.
    private void StandFirm(SceneObject parent, Pose pose)
    {
        var bulk = parent.CreateChild("Big game");
        var size = Species.Hip * new Vector3(3.5f, 1.5f, 3.2f) * Species.Size;
        bulk.Pose = pose;
        // A box is centred on its pose, so half the height is added to stand it on the ground.
        bulk.Add(new BoxCollider { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
    }
}
