using Mudline.Content.Ads;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens;

/// <summary>Tells the player, on every screen, for as long as their progress cannot be saved.</summary>
internal static class SavingNotice
{
    // Where the lower banner would go, which every screen keeps free of controls, and just above it while the banner or the
    // offline strip is there. Narrower than they are, so that at 4:3 it keeps clear of the speedometer.
    private static readonly Place Alone = Place.Bottom(0, 0, 440, 48);
    private static readonly Place AboveLowerStrip = Place.Bottom(0, 48, 440, 48);

    public static void Build(SceneObject lasting, Func<bool> isLowerStripShowing)
    {
        var preferences = lasting.Runtime.Preferences;
        var screen = lasting.Screen("Saving Notice", AdLayers.Notices);
        var strip = screen.Card("Strip", Alone).FadeIn();
        var place = strip.Get<Rect>();
        screen.Add(new Refresher(() => place.Place = isLowerStripShowing() ? AboveLowerStrip : Alone));
        strip.Icon(Icons.Warning, Place.Left(16, 0, 26, 26), Theme.Amber);
        strip.Caption(CommonTexts.CannotSave, Place.Fill(50, 4, 12, 4), 18).Aligned(Alignment.Left).Wraps = true;
        strip.PutInReadingOrder();
        strip.ShownWhile(() => preferences.IsFailingToSave);
    }
}
