/*
 * Makes the feature records that a level script lists, so that the script reads as a list of
 * things at distances. A script imports these methods with using static and puts the results in
 * Level.Features, and nothing touches the scene yet. Level.BuildLand later gathers the landforms
 * from every feature's Shape, makes the land from them, and only then calls Build on the features
 * in list order. Words that differ by a flag share a record, and those that shape open country
 * share Scenery, which takes a function from a trail point to a landform.
 */
using Mudline.Content.Cutscenes;
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Vehicles;
using Mudline.Content.Weather;

namespace Mudline.Content.Levels;

/// <summary>The words that a level's features are written in. Across is metres to the right, and heights count from the trail's.</summary>
public static class Features
{
    public static Coins Coins(float at, int count, float across = 0, float weave = 0) => new(at, count, across, weave);

    public static Checkpoint Checkpoint(float at) => new(at);

    public static Mud Mud(float at, float length) => new(at, length);

    public static Ford Ford(float at, float width = 16) => new(at, width);

    /// <summary>
    /// The same record as Ford with one flag set, so a change to how a Ford shapes or builds itself
    /// reaches both words.
    /// </summary>
    public static Ford SlipperyWater(float at, float width = 16) => new(at, width) { IsSlippery = true };

    public static Watercourse Watercourse(float width, params (float At, float Across)[] places) => new(width, places);

    /// <summary>
    /// The default suits a fall whose foot is near the trail's height. Beside a gap it has to be
    /// given: BorderPost passes 14, the depth of the viaduct that it stands by.
    /// </summary>
    public static Waterfall Waterfall(float at, float across, float height, float below = 0.3f) => new(at, across, height, below);

    public static RockArch RockArch(float at, float height = 13) => new(at, height);

    public static Specimen Specimen(float at, float across, NatureKind kind, float scale) => new(at, across, kind, scale);

    public static Aloft Aloft(float at, float across, float height, Prop prop) => new(at, across, height, prop);

    public static Jump Jump(float at, float height = 1.2f) => new(at, height);

    public static Landslide Landslide(float at, Side from) => new(at, from);

    public static SoftGround SoftGround(float from, float to) => new(from, to);

    /// <summary>
    /// FailZones counts ground as a fatal drop only when it lies more than 7 below the trail. The
    /// default of 8 is just past that, while a depth of 7 or less would not be caught as a fall.
    /// </summary>
    public static Bridge Bridge(float at, float span = 30, float depth = 8) => new(at, span, depth);

    public static Bridge PlankBridge(float at, float span = 26, float depth = 16) => new(at, span, depth) { IsRickety = true };

    public static Viaduct Viaduct(float at, float span, float depth) => new(at, span, depth);

    public static RoadMarkings RoadMarkings(float from, float to) => new(from, to);

    /// <summary>
    /// Does not bend the trail, which is laid from Level.Route alone. The distance, length and side
    /// must therefore repeat a Bend of the route: in BorderPost, 410, 50 and Left match the stretch
    /// from 410 to 460 that turns by -160 degrees.
    /// </summary>
    public static Hairpin Hairpin(float at, float length, Side turn) => new(at, length, turn);

    public static Gallery Gallery(float from, float to, Side open) => new(from, to, open);

    public static IceCave IceCave(float from, float to) => new(from, to);

    public static Chute Chute(float from, float to) => new(from, to);

    public static PowerLine PowerLine(float from, float to, Side side) => new(from, to, side);

    public static Cableway Cableway((float At, float Across) bottom, (float At, float Across) top) => new(bottom, top);

    public static Blaze Blaze(float at, float across) => new(at, across);

    public static Parked Parked(float at, float across, Coachwork vehicle, float turn = 0) => new(at, across, vehicle, turn);

    public static Strollers Strollers(float from, float to, float across, int count) => new(from, to, across, count);

    public static Boardwalk Boardwalk(float at, float length) => new(at, length);

    public static Fence Fence(float from, float to, Side side) => new(from, to, side, IsSteel: false);

    /// <summary>
    /// Shares its record with Fence, and IsSteel alone tells them apart.
    /// </summary>
    public static Fence GuardRail(float from, float to, Side side) => new(from, to, side, IsSteel: true);

    public static Signpost Sign(float at, Side side, Prop sign) => new(at, side, sign);

    /// <summary>
    /// Has the turn given by hand, where Building works it out from the side: across -13 gives 110
    /// and across 14 gives -110. The parameter's type is still the Prop class, as C# looks up only
    /// types there.
    /// </summary>
    public static Placed Prop(float at, float across, Prop prop, float turn = 0) => new(at, across, prop, turn);

    /// <summary>On level ground, with its door towards the trail and a little towards whoever comes up it.</summary>
    public static Placed Building(float at, float across, Prop prop) => new(at, across, prop, MathF.CopySign(110, -across)) { IsLevelled = true };

    public static Grazing Grazing(float at, float across, Species species, int count) => new(at, across, species, count);

    public static Onlookers People(float at, float across, int count, Gesture gesture = Gesture.None) => new(at, across, count, gesture);

    public static Soaring Soaring(float at, float across, float height) => new(at, across, height);

    public static Rival Rival(float from, float to) => new(from, to);

    public static Ranger Ranger(float from, float to) => new(from, to);

    public static Patrol Patrol(float at, float across) => new(at, across);

    public static Joyride Joyride(float at, float across) => new(at, across);

    public static FallingTree FallingTree(float at) => new(at);

    public static CheckPost CheckPost(float at) => new(at);

    public static CheetahChase CheetahChase(float at) => new(at);

    public static HyenaPack HyenaPack(float at) => new(at);

    public static HerdCrossing HerdCrossing(float at) => new(at);

    public static FlyOver FlyOver() => new();

    public static WeatherZone WeatherZone(float at) => new(at);

    public static Thunderstorm Thunderstorm() => new();

    public static Snowfall Snowfall(float from = 0) => new(from);

    public static MistBanks MistBanks(float from, float to) => new(from, to);

    public static CloudLine CloudLine(float height, Daylight above) => new(height, above);

    /// <summary>
    /// The colour comes as a plain number because a default value must be a constant, which a call
    /// to Colour.Hex is not.
    /// </summary>
    public static Fireflies Fireflies(float from, float to, uint colour = 0xE0FF70) => new(from, to, Colour.Hex(colour));

    /// <summary>
    /// A spacing equal to the whole distance leaves a single step between the two ends, as with 192
    /// to 258 at 66.
    /// </summary>
    public static Lanterns Lanterns(float from, float to, float spacing = 18) => new(from, to, spacing);

    public static FloatingLanterns FloatingLanterns(float at, float across, float radius) => new(at, across, radius);

    public static Reflectors Reflectors(float from, float to) => new(from, to);

    public static Garlands Garlands(float from, float to) => new(from, to);

    public static Fireworks Fireworks(float from) => new(from);

    public static Flooded Flooded(float below) => new(below);

    public static Afloat Afloat(float at, float across, Prop prop, float turn = 0) => new(at, across, prop, turn);

    /// <summary>
    /// Takes no distance, as Level.FinishDistance derives one from the route: its length less 35,
    /// so 1285 for a route of 1320.
    /// </summary>
    public static Finish FinishLine() => new(IsTowPoint: false);

    public static Finish TowPoint() => new(IsTowPoint: true);

    /// <summary>
    /// The landform is made by a function because no trail has been laid while the features are
    /// being written. OnMap drops the point's height, so only the place is taken from it.
    /// </summary>
    public static Scenery Hill(float at, float across, float radius, float height) => new(at, across, point => new Hill(point.OnMap(), radius, height));

    /// <summary>
    /// A Hill with its cragginess set, not a landform of its own.
    /// </summary>
    public static Scenery Peak(float at, float across, float radius, float height) =>
        new(at, across, point => new Hill(point.OnMap(), radius, height) { Cragginess = 1 });

    public static Scenery Mesa(float at, float across, float radius, float height) => new(at, across, point => new Mesa(point.OnMap(), radius, height));

    /// <summary>
    /// The water level is worked out from the trail's height at this distance: with the trail at 12
    /// and below at 1.5, the lake stands at 10.5.
    /// </summary>
    public static Scenery Lake(float at, float across, float radius, float below) => new(at, across, point => new Lake(point.OnMap(), radius, point.Y - below));

    /// <summary>A sheet of ice, level with the trail, that can be driven all over.</summary>
    public static Scenery FrozenLake(float at, float across, float radius) =>
        new(at, across, point => new Clearing(point.OnMap(), radius, point.Y) { Paving = Surface.Ice });

    public static Scenery Marsh(float at, float across, float radius, float below = 0.6f) =>
        new(at, across, point => new Marsh(point.OnMap(), radius, point.Y - below) { Colour = Colour.Hex(0x3C5238), Clarity = 0.08f });

    /// <summary>Free of trees, with the ground left as it lies.</summary>
    public static Scenery Glade(float at, float across, float radius) => new(at, across, point => new Clearing(point.OnMap(), radius));

    /// <summary>Free of trees and level with the trail.</summary>
    public static Scenery Clearing(float at, float across, float radius) => new(at, across, point => new Clearing(point.OnMap(), radius, point.Y + 0.2f));
}
