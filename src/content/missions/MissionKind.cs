using Mudline.Content.Screens;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>How one kind of mission is known on its beacon, its panel and the radar. Yellow and red are kept for the targets.</summary>
internal sealed record MissionKind(string Name, string Brief, Picture Icon, Colour Colour)
{
    public static MissionKind Drift { get; } = new(MissionTexts.Drift, MissionTexts.DriftBrief, Icons.Steering, Colour.Hex(0xB06BFF));
    public static MissionKind Ramps { get; } = new(MissionTexts.Ramps, MissionTexts.RampsBrief, Icons.Ramp, Colour.Hex(0xFF8324));
    public static MissionKind Hills { get; } = new(MissionTexts.Hills, MissionTexts.HillsBrief, Icons.Mountain, Colour.Hex(0x35D6A0));
    public static MissionKind Wood { get; } = new(MissionTexts.Wood, MissionTexts.WoodToSawmill, Icons.Tree, Colour.Hex(0x9BE03A));
    public static MissionKind Race { get; } = new(MissionTexts.Race, MissionTexts.RaceBrief, Icons.Flag, Colour.Hex(0x4C8DFF));
    public static MissionKind Bombs { get; } = new(MissionTexts.Bombs, MissionTexts.BombsBrief, Icons.Bomb, Colour.Hex(0xFF5CA8));
    public static MissionKind Stop { get; } = new(MissionTexts.Stop, MissionTexts.StopBrief, Icons.Jeep, Colour.Hex(0x2CCFE0));
}
