/*
 * Builds the settings and exit dialogs and stores their roots in menu.SettingsPanel and
 * menu.ExitPanel, for MenuManager to open. The settings dialog holds two volume sliders, which act
 * while they move, and a grid of links that leaves out those without an address. Closing either
 * dialog also calls menu.DisableRectFormation, the counterpart of the ActiveRectFormation call on
 * the main page's buttons.
 */
using Mudline.Content.Texts;
using Mudline.Services;

namespace Mudline.Content.Screens.Menu;

/// <summary>The dialogs of the main menu. They are narrow enough to leave the medium rectangle its place.</summary>
internal static class MenuDialogs
{
    /// <summary>
    /// A button of 52 and a gap of 10.
    /// </summary>
    private const float LinkRowHeight = 62;

    public static void Build(SceneObject screen, MenuManager menu)
    {
        menu.SettingsPanel = Settings(screen, menu);
        menu.ExitPanel = Exit(screen, menu);
    }

    private static SceneObject Settings(SceneObject screen, MenuManager menu)
    {
        var links = LinksOf(screen.Runtime, menu);
        // The links stand in rows of two, and adding 1 before the whole-number division rounds up:
        // three links need two rows, which makes the height 380 + 124 = 504.
        var dialog = screen.Dialog("Settings Panel", MenuTexts.Settings, Place.Centre(0, 0, 560, 380 + (links.Length + 1) / 2 * LinkRowHeight));
        menu.musicSlider = Volume(dialog.Body, "MusicVolume", MenuTexts.Music, Icons.Music, y: 26);
        menu.vfxSlider = Volume(dialog.Body, "EffectsVolume", MenuTexts.Effects, Icons.Speaker, y: 110);
        menu.musicSlider.Changed.Add(volume => menu.bg_music.Volume = volume);
        menu.vfxSlider.Changed.Add(volume => screen.Runtime.Audio.EffectsVolume = volume);
        // Even indexes go to the left column at -128 and odd ones to the right at 128. Index 2
        // starts the second row, at 200 + 62 = 262.
        foreach (var (index, link) in links.Index())
            dialog.Body.SecondaryButton(link.Text, link.Text, Place.Top(index % 2 * 256 - 128, 200 + index / 2 * LinkRowHeight, 246, 52)).OnClick(link.Open);

        var meter = dialog.Body.Caption("", Place.BottomLeft(20, 10, 130, 22), 14).Coloured(Theme.Muted).Aligned(Alignment.Left);
        meter.Owner.Add(new DebugCPUUsage { cpuCounterText = meter, processorCount = Environment.ProcessorCount });

        var done = dialog.Body.MainButton("Done", MenuTexts.Done, Place.Bottom(0, 28, 220, 62), Icons.Check).OnKeys(Key.Enter);
        // Both ways out save, since the volumes have already taken effect and there is nothing to
        // cancel.
        foreach (var button in (Button[])[done, dialog.CloseButton()]) button.OnClick(menu.Save, dialog.Close, menu.DisableRectFormation);
        return dialog.Root;
    }

    /// <summary>
    /// The row takes 64 from y, the caption and the slider under it, so the effects row at 110 ends
    /// at 174, above the links at 200.
    /// </summary>
    private static Slider Volume(SceneObject body, string name, string text, Picture icon, float y)
    {
        body.Icon(icon, Place.TopLeft(36, y + 12, 44, 44), Theme.Amber);
        return body.CreateBox("Row", Place.Fill(74, 0, 10, 0)).Setting(name, text, y);
    }

    /// <summary>
    /// An empty address removes its link from the dialog, which shrinks to match. Addresses must
    /// not be null, as their length is read.
    /// </summary>
    private static (string Text, Action Open)[] LinksOf(Runtime runtime, MenuManager menu)
    {
        var addresses = runtime.Services.Settings.Links;
        (string Address, string Text, Action Open)[] all =
        [
            (addresses.Rating, MenuTexts.Rate, menu.Rateus),
            (addresses.MoreGames, MenuTexts.MoreGames, menu.MoreGames),
            (addresses.CrossPromotion, MenuTexts.NewGame, menu.VandrelReference),
            (addresses.Privacy, MenuTexts.Privacy, menu.PrivacyPolicy),
        ];
        return [.. all.Where(link => link.Address.Length > 0).Select(link => (link.Text, link.Open))];
    }

    private static SceneObject Exit(SceneObject screen, MenuManager menu)
    {
        var dialog = screen.Dialog("Exit Panel", MenuTexts.Exit, Place.Centre(0, 0, 540, 300));
        var preferences = screen.Runtime.Preferences;
        // This question and the warning below share one place under opposite conditions, so just
        // one shows, even if saving starts to fail while the dialog is open.
        dialog.Body.Paragraph(MenuTexts.ExitQuestion, Place.TopStrip(22, 90, margin: 50), 25).Owner.ShownWhile(() => !preferences.IsFailingToSave);
        dialog.Body.Paragraph(MenuTexts.ExitUnsaved, Place.TopStrip(22, 90, margin: 50), 25).Owner.ShownWhile(() => preferences.IsFailingToSave);
        dialog.Body.MainButton("Quit", MenuTexts.Exit, Place.Bottom(120, 28, 220, 62), Icons.Power).OnKeys(Key.Enter).OnClick(menu.ExitYes);
        var stay = dialog.Body.SecondaryButton("Stay", MenuTexts.Stay, Place.Bottom(-120, 28, 220, 62), Icons.Back);
        foreach (var button in (Button[])[stay, dialog.CloseButton()]) button.OnClick(dialog.Close, menu.DisableRectFormation);
        return dialog.Root;
    }
}
