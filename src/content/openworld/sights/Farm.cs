using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.OpenWorld;

/// <summary>A barn and a field of stubble and bales behind the village, in the corner between two roads.</summary>
internal sealed class Farm(float heading) : IAttraction
{
    private const float Bales = 7;

    private readonly Plot stubble = new(new Pose(Vectors.FromHeading(heading) * 100, heading + 90), Width: 44, Length: 100)
    {
        Paving = new Surface(Colour.Hex(0xD2B45C), Ruts: 0, Bumps: 0),
    };

    private Vector2 Yard => stubble.At(34, 12);

    public IEnumerable<Landform> Shape() => [stubble, new Clearing(Yard, 12, Height: 0)];

    public void Build(WorldSite site)
    {
        Village.Barn.Place(site.Root, site.Standing(Yard, heading));
        for (var bale = 0; bale < Bales; bale++)
            Clutter.HayBale.Place(site.Root, site.Standing(stubble.At((bale * 2 % 3 - 1) * 11, (bale - Bales / 2) * 11), bale * 50));
    }
}
