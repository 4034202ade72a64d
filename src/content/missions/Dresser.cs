/*
 * Turns metres across and ahead of a plot's middle into objects that stand on the land.
 * District.On converts the coordinates, and the land then supplies the height, so callers never
 * give one. Put stands a single prop, Strew many copies in one scatter, Crowd a row of people, and
 * Berth an empty object for a vehicle, all of them under Parent.
 */
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;

namespace Mudline.Content.Missions;

/// <summary>Stands props, people and marks on one plot, by metres across it and ahead of its middle.</summary>
internal sealed record Dresser(WorldSite Site, District District, Plot Plot, SceneObject Parent)
{
    private const float ShoulderRoom = 1.6f;
    private const float WheelClearance = 0.1f;
    private const float FarthestStrewn = 180;

    public Vector2 Place(float across, float ahead) => District.On(Plot, across, ahead).Position.OnMap();

    /// <summary>
    /// turn is relative to the plot: the heading is read back from the pose that District.On
    /// returns for it.
    /// </summary>
    public SceneObject Put(Prop prop, float across, float ahead, float turn = 0) =>
        prop.Place(Parent, Site.Land.Field, Place(across, ahead), District.On(Plot, across, ahead, turn).Forward.Heading());

    /// <summary>Along a circle round the middle, facing inwards, from one bearing to another.</summary>
    public void Arc(Prop prop, float radius, int from, int to, int step) =>
        Strew(prop, Enumerable.Sequence(from, to, step).Select(bearing => Around(radius, bearing)));

    /// <summary>
    /// Bearing 0 lies ahead of the middle and 90 across from it; the extra 180 turns the pose
    /// inwards. Radius 10 at bearing 90 gives across 10, ahead 0 and turn 270.
    /// </summary>
    public Pose Around(float radius, float bearing) => District.On(Plot, radius * Maths.Sin(bearing), radius * Maths.Cos(bearing), bearing + 180);

    /// <summary>Many of one small prop, drawn all at once.</summary>
    public void Strew(Prop prop, IEnumerable<Pose> poses)
    {
        var group = Parent.CreateChild("Strewn Props");
        prop.Label(group);
        Scatter.Copy[] copies = [.. poses.Select(pose => new Scatter.Copy(Site.Land.Ground(pose.Position.OnMap()), 1, pose.Rotation, Colour.White.Pack()))];
        group.Add(new Scatter([new(prop.Mesh, Math.Min(prop.ViewDistance, FarthestStrewn))], copies));
        prop.Check(prop.Boxes.Count > 0);
        // One scatter draws all the copies, so each solid prop needs a child of its own at the
        // copy's pose. A prop without boxes has nothing to make solid and ends here.
        if (prop.Boxes.Count == 0) return;
        foreach (var copy in copies) prop.MakeSolid(group.CreateChild("Solid", copy.Position, copy.Rotation));
    }

    /// <summary>
    /// The given place is that of the first person; the others follow 1.6 metres apart, with every
    /// second one 0.8 metres out of line. The outfit moves on by one from person to person and
    /// wraps round at the end of the list, and the same arguments give the same crowd each time.
    /// </summary>
    public void Crowd(int count, Gesture gesture, float across, float ahead, float turn)
    {
        var first = District.On(Plot, across, ahead, turn);
        for (var index = 0; index < count; index++)
        {
            var place = first.ToWorld(new Vector3(index * ShoulderRoom, 0, index % 2 * 0.8f)).OnMap();
            var outfit = Outfit.Civilians[(District.Code + count + index) % Outfit.Civilians.Count];
            Person.Place(Parent, outfit, Site.Standing(place, first.Forward.Heading()), gesture);
        }
    }

    /// <summary>A pose for a vehicle to be put at.</summary>
    public SceneObject Berth(string name, float across, float ahead, float turn) => Berth(name, District.On(Plot, across, ahead, turn));

    /// <summary>
    /// Only the height of the pose is replaced, by the land's plus a small lift that keeps the
    /// wheels from starting in the ground.
    /// </summary>
    public SceneObject Berth(string name, Pose pose) =>
        Parent.CreateChild(name, Site.Land.Ground(pose.Position.OnMap()) + Vector3.UnitY * WheelClearance, pose.Rotation);
}
