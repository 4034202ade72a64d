/*
 * Builds the career map and hands its parts to the rest of the menu through the fields of menu.
 * Build places one marker for each map stop, gives the markers to a LevelSelectionManager and lays
 * two main buttons on the same spot. WireResume then keeps Continue hidden while Start is active
 * and points it at the furthest unlocked level. The back button reads menu.GaragePanel during the
 * build, so that field must be set beforehand.
 */
using Mudline.Content.Levels;
using Mudline.Content.Screens.Art;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Menu;

/// <summary>The career's map with a marker for each level. Until one is picked, its main button continues the career.</summary>
internal static class LevelMapPage
{
    /// <summary>
    /// All markers share these arrays. A new marker shows picture 0 of each, and its LevelHolder
    /// gets both arrays whole, so their order counts there too.
    /// </summary>
    private static readonly Picture[] Faces = [Face(Theme.Steel), Face(Theme.Amber), Face(Theme.Green)];
    private static readonly Picture[] Rings = [Ring(Theme.Cream), Ring(Theme.Charcoal)];

    public static void Build(SceneObject screen, MenuManager menu)
    {
        var page = menu.LevelSelectionPanel = screen.Page("Level Map", MenuTexts.Career);
        page.BackButton().OnClick(menu.LvlSelpanelBack).Hides(menu.GaragePanel);
        ModePages.AddGarageShortcut(page);

        var map = page.Art("Map", CareerMap.Picture, Place.Centre(0, -15, CareerMap.Size.X, CareerMap.Size.Y)).Owner;
        // A stop's index is also its index into Career.Levels, so the two lists must keep the same
        // order.
        LevelHolder[] markers = [.. CareerMap.Stops.Select((stop, level) => Marker(map, stop, level, menu))];
        var resume = page.MainButton("0", MenuTexts.Continue, MenuParts.MainAction, Icons.Play).Shining().OnKeys(Key.Enter);
        var start = page.MainButton("Start", MenuTexts.Start, MenuParts.MainAction, Icons.Play).Shining().OnKeys(Key.Enter)
            .OnClick(menu.GoToGamePlay, menu.loadingshow);
        menu.levelSelectionManager = page.Add(new LevelSelectionManager
        {
            levelHolders = markers,
            levelselected = [.. markers.Select(marker => marker.FrontImage.Owner.Add(new Shine { IsEnabled = false }))],
            selectBtn = start.Owner,
        });
        WireResume(page, resume, start, menu);
    }

    // Unlocking a level selects it on the map, so an earlier pick no longer holds.
    private static void WireResume(SceneObject page, Button resume, Button start, MenuManager menu)
    {
        // Null until the first refresh, so that even level 0 counts as a change then. A click on
        // Continue unwraps the value and relies on that refresh having run.
        int? furthest = null;
        // FakeLoading is read inside a lambda because LoadingCovers.Build assigns it only after
        // this page is built.
        resume.OnClick(() => menu._Load_Level(furthest!.Value), menu.LvlSelected, () => menu.FakeLoading.SetActive(true), menu.LoadingClose);
        page.Add(new Refresher(() =>
        {
            // A stored level past the end is held to the last one: if LastCareerLevel were 9, a
            // stored 10 would give 9.
            var level = Math.Clamp(page.Runtime.Preferences.GetInt(PreferenceKeys.UnlockedLevel), 0, Progress.LastCareerLevel);
            // Stands before the early return because Start can change while the level stays the
            // same. When a new level hides Start below, Continue comes back on the next refresh.
            resume.Owner.SetActive(!start.Owner.IsActive);
            if (level == furthest) return;
            (furthest, resume.Owner.Name) = (level, Readout.Digits(level));
            start.Owner.SetActive(false);
        }));
    }

    // Drawn large, since the map shows its markers at 0.7 of their size.
    private static LevelHolder Marker(SceneObject map, MapStop stop, int level, MenuManager menu)
    {
        // Turns a position measured from the map's corner into one from its centre: a stop at half
        // the map's size gets 0, 0.
        var place = stop.Place - CareerMap.Size / 2;
        // The manager is created after the markers, so it has to be looked up at the click.
        var button = map.Button("Level " + Progress.ShownNumber(level), Rings[0], Place.Centre(place.X, place.Y, 112, 112))
            .OnClick(() => menu.levelSelectionManager.SelectLevel(level), () => menu._Load_Level(level));
        button.DimsWhenDisabled = false;
        var marker = button.Owner;
        marker.LocalScale = new Vector3(0.4f);
        var face = marker.Art("Face", Faces[0], Place.Fill(9));
        face.Owner.Heading("0", Place.Fill(8), 56).Outlined();

        var plate = marker.Art("Name", Plates.Pill, Place.Bottom(0, -60, 220, 62), Theme.Ink.WithAlpha(0.9f)).Owner;
        plate.Heading(Career.Levels[level].Name, Place.TopStrip(3, 36, margin: 18), 29);
        return marker.Add(new LevelHolder
        {
            LevelStatusText = plate.Caption("", Place.BottomStrip(4, 22, margin: 18), 17).Coloured(Theme.Muted),
            BgImage = button.Image,
            FrontImage = face,
            FrontSrites = Faces,
            BgSrites = Rings,
            Stars = Stars(marker, Icons.GoldStar, Colour.White),
            EmptyStars = Stars(marker, Icons.Star, Theme.Ink.WithAlpha(0.6f)),
            Lock = Padlock(marker),
            RewardedUnlock = marker.AdButton("UnlockLevel", HudTexts.Unlock, Place.Top(0, -66, 196, 62))
                .OnClick(() => menu.levelSelectionManager.WatchAddToUnlockLevel()),
        });
    }

    private static SceneObject Stars(SceneObject marker, Picture star, Colour tint)
    {
        // Three stars of 40, set 39 apart, span 118 of the 120. A marker's gold and empty rows are
        // both built at this place, one over the other.
        var row = marker.CreateBox("Stars", Place.Top(0, -38, 120, 44));
        foreach (var side in (int[])[-1, 0, 1]) row.Art("Star", star, Place.Centre(side * 39, side == 0 ? -4 : 8, 40, 40), tint);
        return row;
    }

    private static SceneObject Padlock(SceneObject marker)
    {
        var badge = marker.Art("Lock", Rings[1], Place.TopRight(-16, -4, 50, 50)).Owner;
        badge.Icon(Icons.Lock, Place.Fill(11));
        return badge;
    }

    private static Picture Face(Colour colour) =>
        new(100, 100, Figure.Circle(50, 50, 50).Filled(Brush.Vertical(Colour.Lerp(colour, Colour.White, 0.2f), colour.Shade(0.75f))));

    private static Picture Ring(Colour colour) =>
        new(100, 100,
            Figure.Circle(50, 55, 50).Filled(Colour.Black.WithAlpha(0.5f)).Blurred(4),
            Figure.Circle(50, 50, 49).Filled(colour).Stroked(Theme.Ink, 2));
}
