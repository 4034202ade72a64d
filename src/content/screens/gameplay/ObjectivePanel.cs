/*
 * Builds the dialog that stands before a level, with the level's number, its objective and, where
 * there is a keyboard, the list of keys. The level and the platform are read once, at the build,
 * and settle the title and the height. The objective's text is left empty and handed over as
 * hud.ObjectivePanelTxt to be filled in later. Drive and Home pass control back to the manager and
 * the run.
 */
using Mudline.Content.Levels;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>Holds the game before a level: what to do, and with which keys.</summary>
internal static class ObjectivePanel
{
    private const float KeyHeight = 28;

    public static void Build(SceneObject panels, GameManager run, UIManager hud)
    {
        var (level, hasKeys) = (panels.Runtime.Preferences.Level, !panels.Runtime.Host.IsMobile);
        // An index outside the career list yields null here, not an exception, and the dialog is
        // then titled as the open world.
        var name = Career.Levels.ElementAtOrDefault(level)?.Name ?? HudTexts.OpenWorld;
        var dialog = panels.Dialog("Objective Panel", name, Place.Centre(0, 0, 640, hasKeys ? 500 : 340));
        hud.ObjectivePanel = dialog.Root;

        var brief = dialog.Body.CreateBox("Brief", Place.Fill());
        var badge = brief.Well("Level", Place.TopLeft(28, 24, 116, 128));
        badge.Heading(CommonTexts.Level, Place.TopStrip(12, 28, margin: 10), 22).Coloured(Theme.Muted);
        badge.Heading(Progress.ShownNumber(level), Place.TopStrip(40, 78, margin: 10), 72).Coloured(Theme.Amber);
        brief.Icon(Icons.Flag, Place.TopLeft(164, 26, 22, 22), Theme.Amber);
        brief.Heading(HudTexts.Objective, Place.TopLeft(194, 22, 400, 30), 24).Coloured(Theme.Amber).Aligned(Alignment.Left);
        hud.ObjectivePanelTxt = brief.Paragraph("", Place.TopLeft(166, 56, 446, 96), 23).Aligned(Alignment.Left);
        brief.PutInReadingOrder();
        // The well takes up the 160 by which the taller dialog exceeds the one without keys.
        if (hasKeys) ListKeys(dialog.Body.Well("Keys", Place.TopStrip(170, 142, margin: 28)));

        dialog.Body.MainButton("Drive", HudTexts.Drive, Place.Bottom(0, 24, 260, 68), Icons.Play).Shining()
            .OnKeys(Key.Enter).OnClick(hud.ObjectiveDrivebtn, run.DisableRectFormation);
        dialog.Body.IconButton("Home", Icons.Home, Place.BottomLeft(28, 28, 60, 60)).OnKeys(Key.Escape).OnClick(hud.HomeButton);
    }

    public static void ListKeys(SceneObject well)
    {
        Row(well, 16, 0, 132, HudTexts.GasAndBrake, "W", "S", "↑", "↓");
        Row(well, 16, 1, 132, HudTexts.Steer, "A", "D", "←", "→");
        Row(well, 16, 2, 132, HudTexts.HandBrake, HudTexts.SpaceKey);
        Row(well, 336, 0, 36, HudTexts.Boost, "B");
        Row(well, 336, 1, 36, HudTexts.Upright, "R");
        Row(well, 336, 2, 36, HudTexts.Camera, "C");
    }

    /// <summary>
    /// The caps share keysWidth equally, so the actions in a column line up whatever the number of
    /// keys. Four keys in 132 get a pitch of 33 and caps 29 wide; one key gets a cap of 128. Rows
    /// start at 17, 57 and 97, and the action begins 8 after the keys.
    /// </summary>
    private static void Row(SceneObject well, float x, int row, float keysWidth, string action, params string[] keys)
    {
        var (y, pitch) = (17 + row * 40, keysWidth / keys.Length);
        foreach (var (index, key) in keys.Index()) well.KeyCap(key, Place.TopLeft(x + index * pitch, y, pitch - 4, KeyHeight));
        well.Caption(action, Place.TopLeft(x + keysWidth + 8, y, 168, KeyHeight), 18).Aligned(Alignment.Left);
    }
}
