/*
 * Turns a coachwork's stance and meshes into the moving parts below a vehicle. AddTo makes the
 * wheels from the hubs, pairs them into axles, hangs springs and a shaft on each axle, and hands
 * the lot to one SuspensionRig. The body object is left empty here and can be reached through the
 * rig.
 */
namespace Mudline.Content.Vehicles;

/// <summary>Puts a coachwork's wheels, axles, springs and shafts under its body, all moved by one suspension rig.</summary>
public static class Underpinnings
{
    // Springs and shafts are too small to be missed further off, in metres.
    private const float DetailDistance = 35;

    /// <summary>The wheels get their rims and an empty model each, which is for the tyre.</summary>
    public static SuspensionRig AddTo(SceneObject vehicle, Coachwork coachwork)
    {
        var body = vehicle.CreateChild("Body");
        var wheelHolder = vehicle.CreateChild("Wheels");
        var gear = vehicle.CreateChild("Suspension");
        // Collected into an array because the wheels are read several times below; a lazy query
        // would create new objects on each pass.
        RiggedWheel[] wheels = [.. coachwork.Stance.Hubs.Select((hub, index) => Wheel(wheelHolder, coachwork, hub, side: index % 2))];
        // Pairing by two relies on the hubs coming axle by axle, left before right.
        RiggedAxle[] axles = [.. wheels.Chunk(2).Select(pair => Axle(gear, coachwork, pair[0], pair[1]))];
        ContactShade.AddTo(gear, wheels);
        return vehicle.Add(new SuspensionRig
        {
            Body = body,
            Wheels = wheels,
            Axles = axles,
            Struts = [.. axles.SelectMany(axle => Struts(gear, coachwork, axle))],
        });
    }

    private static RiggedWheel Wheel(SceneObject holder, Coachwork coachwork, Vector3 hub, int side)
    {
        var wheel = holder.CreateChild("Wheel", hub);
        wheel.Add(new Model());
        foreach (var style in Enum.GetValues<RimStyle>())
        {
            // A child is made for each rim style, with only Steel active, so changing rims means
            // switching children on and off.
            var variant = wheel.CreateChild(style.ToString(), isActive: style == RimStyle.Steel);
            // The style's number is used as an index, so RimStyle must count up from 0 without
            // gaps.
            variant.Add(new Model(coachwork.Meshes.Rims[(int)style][side]) { CastsShadow = false });
        }

        return new RiggedWheel { Mesh = wheel, RestingHub = hub, Radius = coachwork.Stance.WheelRadius };
    }

    private static RiggedAxle Axle(SceneObject gear, Coachwork coachwork, RiggedWheel left, RiggedWheel right) =>
        new(Detail(gear, "Axle", coachwork.Meshes.Axle), left, right);

    private static IEnumerable<RiggedStrut> Struts(SceneObject gear, Coachwork coachwork, RiggedAxle axle)
    {
        var (stance, z) = (coachwork.Stance, axle.Left.RestingHub.Z);
        // The springs' lower ends sit 0.12 inside the tyres.
        var (seat, top) = (stance.InsideTyres - 0.12f, coachwork.SpringTops);
        foreach (var side in (int[])[-1, 1])
            yield return new RiggedStrut(Detail(gear, "Spring", coachwork.Meshes.CoilOver), axle, new(side * seat, 0, 0), new(side * top.X, top.Y, z));
        // The shaft runs from the middle of the axle towards the middle of the vehicle. With a
        // wheel radius of 0.44 its inner end is 0.572 high, at a fifth of the axle's z.
        yield return new RiggedStrut(Detail(gear, "Shaft", RunningGear.Shaft), axle, Vector3.Zero, new(0, stance.WheelRadius * 1.3f, z * 0.2f));
    }

    private static SceneObject Detail(SceneObject gear, string name, Mesh mesh) =>
        gear.CreateChild(name).Add(new Model(mesh) { CastsShadow = false, ViewDistance = DetailDistance }).Owner;
}
