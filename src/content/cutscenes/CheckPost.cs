/*
 * Levels a stretch of trail, furnishes it as a police post and prepares the cutscene played there.
 * Build places what must stand there beforehand, then gives the gate, the persons and a
 * switched-off cutscene to a PoliceCheckPost. Act and Film run when that cutscene is first
 * switched on, so they can measure from where the vehicle has stopped. Both write to one timeline
 * and share its constants, so moving a moment of the action also moves the cuts tied to it.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>A police post where an officer looks the driver over and has the barrier raised. Takes the trail from 15 m before to 25 m after.</summary>
public sealed record CheckPost(float At) : Feature
{
    private const float BarrierAhead = 8;
    private const float AtTheWindow = 6.2f;
    /// <summary>
    /// In seconds. The officer turns to the guard 0.6 s earlier, at 7.8; the guard's wave and the
    /// last cut come 0.5 s later, at 8.9.
    /// </summary>
    private const float Cleared = 8.4f;
    private const float End = PoliceCheckPost.Seconds;
    private const float RaisedDegrees = 82;

    public override IEnumerable<Landform> Shape(Level level) => [new Apron(level.Track.Route, At - 4, At + 14, HalfWidth: 12)];

    public override void Build(LevelSite site)
    {
        var (set, gate) = (new FilmSet(site, At), site.Gate("Check post zone", At));
        var boom = DressSet(set);
        // He hangs from the root and not from the group below, so he stays at the barrier when
        // that group goes.
        var guard = set.Cast(site.Root, Outfit.Police, new(set.Edge + 1.7f, 0, BarrierAhead - 1), turn: 215);

        // These are gone once the check is over, by when all of them are behind the vehicle or beside it.
        var persons = site.Root.CreateChild("Persons");
        var officer = set.Cast(persons, Outfit.Police, new(-0.8f, 0, 3.2f), turn: 180, Gesture.Halt);
        var hikers = Enumerable.Range(0, 2)
            .Select(index => set.Cast(persons, Outfit.Civilians[2 + index], HikerMark(set, index), turn: 180)).ToList();
        var cutscene = set.Cutscene("Police check", timeline =>
        {
            foreach (var (index, hiker) in hikers.Index())
                timeline.Lead(0, End, hiker, set.Path(HikerMark(set, index), HikerMark(set, index) - Vector3.UnitZ * 16));
            Act(timeline, officer, guard, boom);
            Film(timeline, set, FilmSet.On(officer, 1.35f));
        });
        gate.Add(new PoliceCheckPost { cutscene = cutscene, TriggerCheckPost = gate, Persons = persons });
    }

    private static Vector3 HikerMark(FilmSet set, int index) => new(set.Edge + 1.2f + index * 0.9f, 0, 4.5f + index * 0.7f);

    /// <summary>Returns the barrier's boom.</summary>
    private static SceneObject DressSet(FilmSet set)
    {
        var edge = set.Edge;
        set.Dress(Frontier.Booth, new(edge + 4.6f, 0, BarrierAhead + 1), turn: 255);
        set.Dress(Clutter.Barrels, new(edge + 4.5f, 0, 4.5f), turn: 0);
        set.Dress(Clutter.Crates, new(edge + 4, 0, 13.5f), turn: 20);
        set.Dress(Clutter.TyreStack, new(-edge - 1.4f, 0, BarrierAhead), turn: 0);
        set.Dress(Camp.StreetLamp, new(edge + 1.4f, 0, 11), turn: 0);
        // Integer division pairs the cones: 0 and 1 stand at 6 m, 2 and 3 at 2 m, then -2 and -6,
        // even ones on the right edge and odd ones on the left.
        for (var cone = 0; cone < 8; cone++) set.Dress(Clutter.Cone, new(cone % 2 == 0 ? edge : -edge, 0, 6 - cone / 2 * 4), turn: 0);
        var police = VehicleCatalogue.Police;
        DisplayVehicle.Park(set.Site.Root, DisplayVehicle.Of(police), police, set.Pose(new(-edge - 4, 0, 11), turn: 150));
        // Act turns the boom alone, so the barrier's prop has to keep a child of exactly this
        // name.
        return set.Dress(Frontier.Barrier(2 * edge + 0.8f), new(edge + 0.9f, 0, BarrierAhead), turn: 0).FindChild("Boom")!;
    }

    private static void Act(Timeline timeline, Person officer, Person guard, SceneObject boom)
    {
        var vehicle = FilmSet.Vehicle;
        // Worked out once, from the vehicle's pose as the script is written: the officer ends 2.2
        // m to the left of its origin. The path would not follow a vehicle that moved later.
        var toTheWindow = new Spline([officer.Owner.Position, vehicle.ToWorld(new(-2.1f, 0, 3.3f)), vehicle.ToWorld(new(-2.2f, 0, 0.4f))]);
        timeline
            .Play(0, SoundBank.Siren)
            .At(2.8f, () => officer.Gesture = Gesture.None)
            .Lead(2.8f, AtTheWindow, officer, toTheWindow, easing: 0.3f)
            .Face(AtTheWindow, Cleared - 0.6f, officer, FilmSet.OnVehicle)
            .At(AtTheWindow + 0.3f, () => officer.Gesture = Gesture.Reach)
            .At(Cleared - 0.6f, () => officer.Gesture = Gesture.Wave)
            .Face(Cleared - 0.6f, End, officer, FilmSet.On(guard, 0))
            .At(Cleared + 0.5f, () => guard.Gesture = Gesture.Wave)
            .During(Cleared + 0.8f, End - 0.8f, progress => boom.LocalEuler = new Vector3(0, 0, -RaisedDegrees * Maths.SmoothStep(0, 1, progress)))
            .Play(End - 1, SoundBank.Checkpoint);
    }

    private static void Film(Timeline timeline, FilmSet set, Func<Vector3> officer)
    {
        var vehicle = FilmSet.Vehicle;
        // The two middle shots are measured from the vehicle, because the officer comes to it; the
        // last uses trail marks, because the barrier stands on them. Each shot starts when the one
        // before ends (2, 5.2 and 8.9 s), which leaves no gap in the picture.
        var approach = new Spline([vehicle.ToWorld(new(-3.4f, 1.5f, 1)), vehicle.ToWorld(new(-4.2f, 1.7f, -2.6f))]);
        var closeUp = new Spline([vehicle.ToWorld(new(-4.2f, 1.9f, 5.4f)), vehicle.ToWorld(new(-4.9f, 1.8f, 3.6f))]);
        timeline
            .Film(0, 2, set.Opening(new(2, 1, BarrierAhead)))
            .Film(2, 5.2f, new Shot(approach, officer) { FieldOfView = 38, EndFieldOfView = 48 })
            .Film(5.2f, Cleared + 0.5f, new Shot(closeUp, FilmSet.Between(officer, FilmSet.OnVehicle, 0.4f)) { FieldOfView = 44 })
            .Film(Cleared + 0.5f, End, set.Shot(set.On(new(0.5f, 1.7f, 4)), new(-2.5f, 1.8f, 15), new(-1.5f, 2.4f, 17)));
    }
}
