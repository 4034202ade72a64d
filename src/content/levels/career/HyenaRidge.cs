/*
 * Builds one savanna level as plain data: a Route of stretches laid end to end, and a list of
 * Features placed on that route. Each stretch starts where the last one stopped, so its position
 * is the sum of the lengths before it, while features carry fixed distances from the start. The
 * two private flanks shape the ground beside chosen stretches and are used by the Level
 * initializer. Nothing is computed after that initializer has run; other code reads the finished
 * object through the Level property.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>Past the water hole and up to the hyenas' saddle, then along the ridge into the sunset and down to the camp under the baobab.</summary>
internal static class HyenaRidge
{
    /// <summary>
    /// Used for the opening 65 and again for the stretch from 1095 to 1165, so a change here alters
    /// the ground at both ends of the drive. It must stay above Level, because static initializers
    /// run in textual order and Level would otherwise receive an unset flank.
    /// </summary>
    private static readonly Flank Veld = new(6, -1, 30, -2, 4) { Trees = 0.9f };
    /// <summary>
    /// Copies Fall and replaces three values; the rest, such as its tree density, still follows
    /// Fall. Both flanks use it from 510 to 565, but from 825 only the left does, as Between takes
    /// the left flank first.
    /// </summary>
    private static readonly Flank Spine = Fall with { Rise = -26, Run = 36, Beyond = -20 };

    /// <summary>
    /// The lengths add up to 1250, and the last tent stands at 1241. Lengthening an early stretch
    /// moves the later bends but not the features, so their numbers must be shifted by hand. For
    /// example, the chevrons at 368 belong to the 125 degree bend from 350 to 405: positive degrees
    /// turn right, and the sign stands on the outside, at the left. The landslide at 920 comes from
    /// the right because the cliff is the second flank there. Features are grouped by scene and not
    /// sorted by distance.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.HyenaRidge, Biome.Savanna, Daylight.Sunset.WithSun(height: 15, bearing: -66))
    {
        Objective = LevelTexts.HyenaRidgeObjective,
        RimHeight = 18,
        Route =
        [
            Straight(65).Wide(8).Through(Veld),
            Bend(65, degrees: 40, rise: -2),
            Bend(90, degrees: -45),
            Bend(70, degrees: 55, rise: 3),
            Bend(60, degrees: -60, rise: 10).Wide(7).Between(Downhill, Hillside).On(Surface.Rough),
            Bend(55, degrees: 125, rise: 11).Between(Downhill, Cutting),
            Bend(45, degrees: -105, rise: 8).Through(Downhill).On(Surface.Dirt),
            Straight(60),
            Bend(55, degrees: -55, rise: 8).Wide(6.5f).Through(Spine),
            Straight(40),
            Descend(45, drop: 4),
            Bend(50, degrees: 45, rise: 7),
            Bend(45, degrees: -50, rise: 3),
            Straight(30),
            Descend(50, drop: 6),
            Bend(55, degrees: 45, rise: 2).Between(Spine, Rolling),
            Bend(85, degrees: 20, rise: -3).Between(Downhill, Cliff with { Rise = 15, Run = 12, Beyond = -30 }),
            Bend(60, degrees: -60, rise: -12).Wide(7.5f).Through(Downhill),
            Descend(70, drop: 14),
            Descend(70, drop: 4).Wide(8).Through(Veld),
            Bend(85, degrees: 40),
        ],
        Features =
        [
            Building(at: 40, across: 14, Safari.RoundHut),
            Building(at: 55, across: 13, Safari.RoundHut),
            Building(at: 46, across: -15, Safari.RoundHut),
            People(at: 49, across: 6.5f, count: 2, Gesture.Cheer),
            Fence(from: 56, to: 84, Side.Left),
            Coins(at: 55, count: 4),
            Rival(from: 78, to: 280),
            Grazing(at: 108, across: -9, Species.Zebra, count: 3),
            Aloft(at: 220, across: 30, height: 26, Safari.Balloons[1]),

            Lake(at: 178, across: -36, radius: 22, below: 0.9f),
            Grazing(at: 172, across: -13, Species.Elephant, count: 2),
            Grazing(at: 196, across: 14, Species.Elephant, count: 1),
            Checkpoint(at: 140),
            Sign(at: 152, Side.Right, Signs.Warning),
            Mud(at: 165, length: 32),
            Specimen(at: 268, across: 16, Broadleaves.Acacia, scale: 0.9f),
            Grazing(at: 262, across: -9, Species.Giraffe, count: 1),
            Grazing(at: 258, across: 11, Species.Giraffe, count: 2),
            Coins(at: 222, count: 5, weave: 2),

            Checkpoint(at: 290),
            Specimen(at: 322, across: 11, Stones.Kopje, scale: 1.7f),
            Specimen(at: 336, across: -9.5f, Stones.Kopje, scale: 1.3f),
            Sign(at: 368, Side.Left, Signs.ChevronsRight),
            Sign(at: 418, Side.Right, Signs.ChevronsLeft),
            Coins(at: 355, count: 5, across: 1.4f),
            Prop(at: 438, across: 8, Relics.Skeleton, turn: 160),
            HyenaPack(at: 472),
            Specimen(at: 508, across: 14, Stones.Kopje, scale: 2),

            Checkpoint(at: 515),
            Aloft(at: 700, across: -60, height: 4, Safari.Balloons[0]),
            Aloft(at: 830, across: -110, height: 22, Safari.Balloons[2]),
            Sign(at: 572, Side.Right, Signs.Warning),
            Jump(at: 600),
            Coins(at: 592, count: 4),
            Checkpoint(at: 655),
            Specimen(at: 690, across: -7, Broadleaves.Acacia, scale: 1.2f),
            Coins(at: 668, count: 4, across: 1.3f),
            Sign(at: 722, Side.Right, Signs.ChevronsLeft),
            Jump(at: 772, height: 1.4f),
            Coins(at: 762, count: 4),

            Checkpoint(at: 840),
            Specimen(at: 865, across: 13, Stones.Kopje, scale: 2),
            Landslide(at: 920, from: Side.Right),
            Checkpoint(at: 965),
            Coins(at: 1035, count: 6, weave: 1.8f),
            Jump(at: 1118),
            Coins(at: 1110, count: 3),
            Prop(at: 1095, across: 9, Relics.Wreck, turn: 60),
            Grazing(at: 1150, across: -9, Species.Zebra, count: 2),
            Grazing(at: 1166, across: 10, Species.Giraffe, count: 1),
            Specimen(at: 1236, across: -17, Broadleaves.Baobab, scale: 2.2f),
            Building(at: 1232, across: 12, Camp.Tents[0]),
            Building(at: 1241, across: 10, Camp.Tents[1]),
            Prop(at: 1233, across: 6.5f, Camp.Fire),
            FinishLine(),
        ],
    };
}
