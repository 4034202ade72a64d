/*
 * Builds the templates for simple traffic cars from a few measurements. Car makes a body shell at
 * once, from AddBody and AddCabin, and returns a template whose callback hangs that shared shell
 * and four wheels on a new object under one SuspensionRig. Static initialisers run from top to
 * bottom, so the stance, the pane paint and the wheel meshes must stay above All, which already
 * uses them or the shapes made from them while it is filled.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>Everyday cars in few triangles, with painted-on windows. Their wheels roll as far as they are moved.</summary>
public static class TrafficCars
{
    private const float HalfWidth = 0.84f;
    private const float Sill = 0.26f;
    private const float Belt = 0.95f;
    private const float ViewDistance = 220;
    private const float WheelViewDistance = 110;

    private static readonly Stance Stance = new(Wheelbase: 2.5f, Track: 1.52f, WheelRadius: 0.34f, TyreWidth: 0.23f);
    private static readonly Paint Pane = new(Colour.Hex(0x2B4152), Gloss: 1);
    /// <summary>
    /// The pair is left, then right, so an even hub index takes the first mesh and an odd one the
    /// second.
    /// </summary>
    private static readonly Mesh[] Wheels = WheelModels.Road(Stance).LeftAndRight();

    /// <summary>A box that fits any of them, for a collider.</summary>
    public static Bounds Solid { get; } = new(new(-0.88f, 0.2f, -2.1f), new(0.88f, 1.5f, 2.05f));

    public static IReadOnlyList<Template> All { get; } =
    [
        Car("Hatchback", Lacquer(0xE2B431), tail: -1.85f, roof: 1.48f, back: new(-1.82f, -1.45f), front: new(0.9f, 0.3f)),
        Car("Saloon", Lacquer(0x3D6FB4), tail: -2.15f, roof: 1.42f, back: new(-1.5f, -0.95f), front: new(0.9f, 0.25f)),
        Car("Van", Cream, tail: -2.1f, roof: 1.8f, back: new(-2.08f, -2), front: new(1.25f, 0.8f), isVan: true),
        Car("Estate", Lacquer(0xA5392E), tail: -2.15f, roof: 1.48f, back: new(-2.12f, -1.9f), front: new(0.9f, 0.3f)),
    ];

    // The back and the front of the cabin are given as (z at the belt, z at the roof).
    private static Template Car(string name, Paint paint, float tail, float roof, Vector2 back, Vector2 front, bool isVan = false)
    {
        // Built here and not in the callback below, so that cars made from one template share a
        // single mesh.
        var shell = MeshBuilder.Build(mesh =>
        {
            AddBody(mesh, paint, tail);
            AddCabin(mesh, paint, roof, back, front, isVan);
        });
        return new Template(name, car =>
        {
            // In the initialiser the left ViewDistance is the model's property and the right one
            // is this class's constant.
            var body = car.CreateChild("Body").Add(new Model(shell) { ViewDistance = ViewDistance }).Owner;
            car.Add(new SuspensionRig { Body = body, Wheels = [.. Stance.Hubs.Select((hub, index) => Wheel(car, hub, Wheels[index % 2]))] });
        });
    }

    private static RiggedWheel Wheel(SceneObject car, Vector3 hub, Mesh mesh) => new()
    {
        Mesh = car.CreateChild("Wheel", hub).Add(new Model(mesh) { ViewDistance = WheelViewDistance }).Owner,
        RestingHub = hub,
        Radius = Stance.WheelRadius,
    };

    private static void AddBody(MeshBuilder mesh, Paint paint, float tail)
    {
        // Hull sections run from tail to nose as z, half width, underside and top. The tail must
        // stay well behind z = 0.9, where the third section stands, or the sections would fall out
        // of order.
        const float Nose = 2;
        var livery = new Livery(paint, Decal.Seam(0.7f, 0.36f, Belt), Decal.Seam(-0.4f, 0.36f, Belt), Decal.Band(Plastic, 0, 0.38f));
        mesh.Hull(livery, new Arches(Stance, Sill, HalfWidth) { Clearance = 0.07f, FlareWidth = 0.03f, Flare = Plastic },
            new(tail, 0.78f, 0.34f, 0.93f), new(tail + 0.14f, HalfWidth, Sill, Belt), new(0.9f, HalfWidth, Sill, Belt),
            new(1.8f, HalfWidth, Sill, 0.88f), new(Nose, 0.76f, 0.32f, 0.78f));
        // The bumpers are centred on the end faces and 0.16 deep, so 0.08 of them stands out from
        // the body.
        foreach (var z in (float[])[tail, Nose]) mesh.Box(Plastic, new(0, 0.4f, z), new(1.62f, 0.16f, 0.16f));
        mesh.Box(Soot, new(0, 0.63f, Nose), new(0.66f, 0.14f, 0.03f));
        mesh.Box(Cream, new(0, 0.66f, tail), new(0.4f, 0.12f, 0.03f));
        mesh.BothSides(() =>
        {
            mesh.Box(HeadLens, new(0.55f, 0.64f, Nose), new(0.28f, 0.13f, 0.04f));
            mesh.Box(BrakeLens, new(0.57f, 0.73f, tail), new(0.3f, 0.14f, 0.04f));
        });
    }

    private static void AddCabin(MeshBuilder mesh, Paint paint, float roof, Vector2 back, Vector2 front, bool isVan)
    {
        const float Foot = 0.77f, Head = 0.66f;
        // The midpoint of the roof line. For the hatchback this is (-1.45 + 0.3) / 2 = -0.575, and
        // the painted pillar runs from -0.675 to -0.575. A van is painted from the back of the
        // cabin to z = 0.1 instead, which leaves glass only beside the front seats.
        var pillar = (back.Y + front.Y) / 2;
        var blind = isVan ? Decal.Slice(paint, back.X, 0.1f) : Decal.Slice(paint, pillar - 0.1f, pillar);
        mesh.Roof(paint, back.Y - 0.04f, front.Y + 0.05f, Head + 0.03f, roof - 0.07f);
        mesh.BothSides(() =>
        {
            // The corners go back foot, back head, front head, front foot. The feet start 0.02
            // below the belt, so that no gap shows where the glass meets the body.
            Vector3[] side =
                [new(Foot, Belt - 0.02f, back.X), new(Head, roof - 0.06f, back.Y), new(Head, roof - 0.06f, front.Y), new(Foot, Belt - 0.02f, front.X)];
            new Livery(Pane, blind).AddFace(mesh, side);
            // Half of the rear window, from the middle to this side; BothSides supplies the other
            // half. The windscreen below lists its corners the other way round, because it has to
            // face forwards.
            mesh.Face(Pane, side[0] with { X = 0 }, side[1] with { X = 0 }, side[1], side[0]);
            mesh.Face(Pane, side[3], side[2], side[2] with { X = 0 }, side[3] with { X = 0 });
            mesh.Box(Plastic, side[3] + new Vector3(0.13f, 0.12f, -0.2f), new(0.18f, 0.12f, 0.06f));
            mesh.Rod(paint, side[0], side[1], 0.05f, sides: 4, capped: false);
            mesh.Rod(paint, side[3], side[2], 0.04f, sides: 4, capped: false);
        });
    }
}
