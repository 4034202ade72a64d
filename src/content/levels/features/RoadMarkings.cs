/*
 * Paints edge lines and a dashed centre line as flat quads just above the road. Build cuts the
 * stretch into two-metre pieces and puts up to 32 of them in a mesh, Mark picks the stripes for a
 * piece, and Stripe fits each quad to the surface at its four corners.
 */
namespace Mudline.Content.Levels;

/// <summary>The dashed centre line and the edge lines of a made road.</summary>
public sealed record RoadMarkings(float From, float To) : Feature
{
    private const float Piece = 2;
    private const int PiecesPerMesh = 32;
    private const int PiecesPerDash = 4;
    private const float LineWidth = 0.16f;
    private const float EdgeInset = 0.6f;

    // The ground is drawn more coarsely with distance, and would swallow paint that lay right on it.
    private const float Proud = 0.05f;

    private static readonly Paint EdgeLine = Colour.Hex(0xDEDCD2);
    private static readonly Paint CentreLine = Colour.Hex(0xEDB935);

    public override void Build(LevelSite site)
    {
        var markings = site.Root.CreateChild("Road markings");
        // The cast drops a last piece shorter than Piece: 101 metres give 50 pieces.
        foreach (var pieces in Enumerable.Range(0, (int)((To - From) / Piece)).Chunk(PiecesPerMesh))
            markings.Add(new Model(MeshBuilder.Build(mesh => Array.ForEach(pieces, piece => Mark(mesh, site, piece)))) { CastsShadow = false, ViewDistance = 130 });
    }

    private static void Stripe(MeshBuilder mesh, LevelSite site, Paint paint, float at, float across)
    {
        var (left, right) = (across - LineWidth / 2, across + LineWidth / 2);
        mesh.Face(paint, Corner(at, left), Corner(at + Piece, left), Corner(at + Piece, right), Corner(at, right));

        // Each corner checks for a deck by itself, since one end of a piece may lie on a deck and
        // the other on the ground.
        Vector3 Corner(float along, float aside) => site.Surface(along, aside) + Vector3.UnitY * (site.IsDecked(along) ? Deck.Proud + Proud : Proud);
    }

    private void Mark(MeshBuilder mesh, LevelSite site, int piece)
    {
        var at = From + piece * Piece;
        var edge = site.Route.At(at).Width / 2 - EdgeInset;
        Stripe(mesh, site, EdgeLine, at, -edge);
        Stripe(mesh, site, EdgeLine, at, edge);
        // Of every four pieces, 0 and 1 are painted and 2 and 3 left bare, so dash and gap are 4
        // metres each. The index counts on from one mesh to the next, which keeps the rhythm
        // unbroken.
        if (piece % PiecesPerDash < PiecesPerDash / 2) Stripe(mesh, site, CentreLine, at, 0);
    }
}
