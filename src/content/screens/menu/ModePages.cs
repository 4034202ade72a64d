/*
 * Builds two pages: the choice of mode, and the choice of biome that opens from its open world
 * card. Both use Card for their large picture buttons. On the biome page a click only moves the
 * highlight, and Start then loads the open world with the chosen biome. Biomes and StoredBiome
 * also serve LoadingCovers, which names the destination by them, and AddGarageShortcut also serves
 * the level map.
 */
using Mudline.Content.Screens.Art;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Screens.Menu;

/// <summary>The choice between the career and the open world, and then of the land to start in.</summary>
internal static class ModePages
{
    private const float CaptionHeight = 116;
    private const float Rim = 6;
    private const float UnchosenScale = 0.92f;

    /// <summary>In the order of the biome codes, which start at 1.</summary>
    public static IReadOnlyList<(string Name, string Pitch, Postcard View, int Vehicle)> Biomes { get; } =
    [
        (MenuTexts.Forest, MenuTexts.ForestPitch, Postcard.Forest, 1),
        (MenuTexts.Snow, MenuTexts.SnowPitch, Postcard.Snow, 4),
        (MenuTexts.Desert, MenuTexts.DesertPitch, Postcard.Desert, 5),
    ];

    /// <summary>
    /// Turns the stored code, which starts at 1, into an index from 0. Codes out of range go to the
    /// nearest biome: 0 gives index 0, 3 gives 2, and so does 9.
    /// </summary>
    public static int StoredBiome(Runtime runtime) => Math.Clamp(runtime.Preferences.GetInt(PreferenceKeys.Biome), 1, Biomes.Count) - 1;

    public static void Build(SceneObject screen, MenuManager menu)
    {
        // Fills the screen behind the pages and stops input from reaching what lies below, except
        // while the level selection camera is active.
        screen.Art("Backdrop", Contours.Backdrop, Place.Fill()).Owner.Blocking().ShownWhile(() => !menu.levelselCam.IsActive);

        // Must be assigned before BiomePage runs, whose back button reads it during the build.
        var page = menu.modeSelection = screen.Page("Modes", MenuTexts.ChooseMode);
        page.BackButton().OnClick(menu.OpenWorldBack);

        var career = Card(page, "Career", MenuTexts.Career, MenuTexts.CareerPitch, Postcard.Sunset, vehicle: 0, Place.Centre(-270, 14, 500, 480));
        career.OnKeys(Key.Enter).OnClick(menu.modSel).Owner.SlideIn(-50, 0);
        AddProgress(career.Owner);

        var openWorld = Card(page, "OpenWorld", HudTexts.OpenWorld, MenuTexts.OpenWorldPitch, Postcard.Desert, vehicle: 2, Place.Centre(270, 14, 500, 480));
        openWorld.Hides(page).Shows(BiomePage(screen, menu)).OnClick(menu.OpenWorldBtnClick).Owner.SlideIn(50, 0);
    }

    /// <summary>Straight back to the garage. It reloads the menu, which would forfeit a premium vehicle, so it hides from one.</summary>
    public static void AddGarageShortcut(SceneObject page)
    {
        var button = page.SecondaryButton("Garage", MenuTexts.Garage, Place.BottomLeft(MenuParts.Margin, MenuParts.Margin, 210, 62), Icons.Jeep);
        button.OnClick(page.Add(new ModeSelection()).Back);
        page.Add(new WhenShown(() => button.Owner.SetActive(!MenuManager.ispremium)));
    }

    private static SceneObject BiomePage(SceneObject screen, MenuManager menu)
    {
        var page = screen.Page("Biomes", HudTexts.OpenWorld);
        page.BackButton().Hides(page).Shows(menu.modeSelection);
        AddGarageShortcut(page);

        // The offsets come to -396, 0 and 396, which centres the row for three biomes only. Cards
        // of 384 leave gaps of 12.
        Button[] cards = [.. Biomes.Select((biome, index) =>
            Card(page, biome.Name, biome.Name, biome.Pitch, biome.View, biome.Vehicle, Place.Centre((index - 1) * 396, -16, 384, 460)))];
        foreach (var card in cards) card.Owner.LocalScale = new Vector3(UnchosenScale);
        var highlight = page.Add(new ModesAnimation
        {
            BtnObj = [.. cards.Select(card => card.Owner)],
            mainImages = [.. cards.Select(card => card.Image)],
            images = [Plates.Card, Plates.ChosenCard],
            minScale = UnchosenScale,
            maxScale = 1,
        });

        // Read from the preferences once, then shared by the handlers below: a click on a card
        // changes it, showing the page highlights it again, and Start uses it.
        var chosen = StoredBiome(screen.Runtime);
        foreach (var (index, card) in cards.Index()) card.OnClick(() => highlight.OnSelect(chosen = index));
        page.Add(new WhenShown(() => highlight.OnSelect(chosen)));
        // Adding 1 turns the index back into a biome code. LoadOpenWorld goes first because the
        // cover reads the stored level and biome as it appears.
        page.MainButton("Start", MenuTexts.Start, MenuParts.MainAction, Icons.Play).Shining().OnKeys(Key.Enter)
            .OnClick(() => menu.LoadOpenWorld(chosen + 1), () => LoadingCovers.CoverThen(menu, menu.OpenWorld));
        return page;
    }

    private static Button Card(SceneObject page, string name, string title, string pitch, Postcard view, int vehicle, Place place)
    {
        var card = page.Button(name, Plates.Card, place);
        var art = card.Owner.Art("View", view.Picture, Place.Fill(Rim + 4, Rim + 4, Rim + 4, CaptionHeight)).Owner;
        // The height of the picture's ground below the trail, on which the vehicle is to stand.
        // For a card 480 high and a TrailLevel of 0.75 it would be 364 * 0.25 = 91, and the
        // vehicle sits 6 lower, at 85.
        var below = (place.Size.Y - CaptionHeight) * (1 - Postcard.TrailLevel);
        art.Art("Vehicle", VehicleCatalogue.All[vehicle].Picture, Place.Bottom(0, below - 6, place.Size.X * 0.66f, place.Size.X * 0.27f));
        card.Owner.Heading(title, Place.BottomStrip(56, 52, margin: 24), 44).Coloured(Theme.Amber);
        card.Owner.Paragraph(pitch, Place.BottomStrip(12, 46, margin: 20), 19);
        return card;
    }

    private static void AddProgress(SceneObject card)
    {
        // LastCareerLevel counts from 0, hence the 1. The stored value is shown as a count here
        // and may reach Levels, while the level map uses it as an index and stops one short.
        const int Levels = Progress.LastCareerLevel + 1;
        var plate = card.Glass("Progress", Place.TopLeft(22, 22, 136, 44));
        plate.Art("Star", Icons.GoldStar, Place.Left(12, 0, 28, 28));
        var (label, readout) = (plate.Heading("0", Place.Fill(46, 2, 10, 2), 26), new Readout(suffix: " / " + Readout.Digits(Levels)));
        plate.Add(new Refresher(() => readout.Show(label, Math.Clamp(card.Runtime.Preferences.GetInt(PreferenceKeys.UnlockedLevel), 0, Levels))));
    }
}
