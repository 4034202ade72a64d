/*
 * Lists the landforms that give the open world its relief, apart from roads and plots. All joins
 * the escarpment, the three districts' forms and the waters, and builds them anew at each access.
 * Most positions are fixed world (x, z) pairs, so they don't follow a road or district that is
 * moved.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The open world's peaks, mesas and waters. All the water is shallow enough to drive out of.</summary>
internal static class Relief
{
    /// <summary>
    /// BridgeRoad crosses at height 3, 7 m above this, while FordTrail dips to -3.7 to go through.
    /// </summary>
    private const float RiverLevel = -4;
    private const float WadingDepth = 0.7f;

    /// <summary>
    /// A landform can blend with the height already in a spot, as Plot does, so the order may
    /// matter; the waters come last.
    /// </summary>
    public static IEnumerable<Landform> All => [new Escarpment(WorldMap.HalfSize + 50), .. Forest, .. Snow, .. Desert, .. Waters];

    private static Landform[] Forest =>
    [
        Peak(new(-560, 330), 170, 120), Peak(new(-800, -120), 190, 130), Peak(new(-430, -740), 170, 110), Peak(new(-730, -600), 210, 150),
        new Hill(new(-345, 172), 60, 22), new Hill(new(-590, 90), 110, 34), new Hill(new(-190, 105), 50, 9), new Hill(new(-120, -215), 55, 12),
        new Hill(new(-130, -365), 45, 10), new Hill(new(-120, -690), 80, 26),
    ];

    /// <summary>
    /// The two small peaks flank PassRoad. The one at (315, 440), with radius 62, leaves about 10 m
    /// to the road's point at (300, 370).
    /// </summary>
    private static Landform[] Snow =>
    [
        new Hill(new(90, 860), 220, 95) { Cragginess = 0.8f }, Peak(new(-310, 760), 180, 80), Peak(new(300, 740), 190, 70), Peak(new(-560, 620), 200, 120),
        Peak(new(620, 560), 180, 140), Peak(new(292, 205), 62, 46), Peak(new(315, 440), 62, 36), new Hill(new(175, 105), 55, 12),
    ];

    /// <summary>
    /// The mesas placed through Here turn with the district's heading; the others stay where they
    /// are.
    /// </summary>
    private static Landform[] Desert =>
    [
        new Dunes(new(290, -620), 170), new Dunes(new(590, 110), 130),
        new Mesa(DesertDistrict.Here.Place(35, 690), 48, 115), new Mesa(DesertDistrict.Here.Place(-55, 680), 17, 80),
        new Mesa(DesertDistrict.Here.Place(170, 660), 30, 70), new Mesa(DesertDistrict.Here.Place(-165, 400) + new Vector2(45, 5), 14, 34),
        new Mesa(new(375, 100), 26, 52), new Mesa(new(680, 20), 45, 85), new Mesa(new(120, -215), 16, 26), new Mesa(new(135, -368), 13, 22),
        new Mesa(new(420, -640), 24, 60),
    ];

    private static Landform[] Waters =>
    [
        new Lake(new(-212, -520), 62, Level: -0.6f) { Depth = WadingDepth, Clarity = 0.45f },
        new Lake(new(210, -505), 30, Level: 0) { Depth = WadingDepth, Clarity = 0.5f, Colour = Colour.Hex(0x2AA5A8) },
        new Lake(new(-295, 478), 44, Level: 27) { Depth = WadingDepth, Clarity = 0.3f, Colour = Colour.Hex(0x7CC0DC) },
        new River(RiverCourse.Route) { Depth = 0.45f, Clarity = 0.5f, Flow = new Vector2(0, -1.2f) },
    ];

    /// <summary>
    /// Three roads cross where x is 0: FordTrail at z -310, BridgeRoad at -430 and PlankWay at
    /// -610. The widths given there are 18, 16 and 14, so the crossings' points at 20 to 25 m
    /// either side lie beyond the banks. Move river and roads together.
    /// </summary>
    private static Track RiverCourse => From(new Vector3(-8, RiverLevel, -200), Via(10, RiverLevel, -255).Wide(22), Via(0, RiverLevel, -310).Wide(18),
        Via(-14, RiverLevel, -370), Via(0, RiverLevel, -430).Wide(16), Via(20, RiverLevel, -490).Wide(22), Via(-12, RiverLevel, -555),
        Via(0, RiverLevel, -610).Wide(14), Via(12, RiverLevel, -680).Wide(20));

    private static Hill Peak(Vector2 centre, float radius, float height) => new(centre, radius, height) { Cragginess = 1 };
}
