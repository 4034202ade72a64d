using Mudline.Content.Ads;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens;

/// <summary>Tells the player, on every screen, for as long as their progress cannot be saved.</summary>
internal static class SavingNotice
{
    // Where the lower banner would go, which every screen keeps free of controls; above the offline strip when that shows too.
    // Narrower than the strip, so that at 4:3 it keeps clear of the speedometer.
    private static readonly Place Alone = Place.Bottom(0, 0, 420, 48);
    private static readonly Place AboveOfflineStrip = Place.Bottom(0, 48, 420, 48);

    public static void Build(SceneObject lasting, SceneObject offlineStrip)
    {
        var preferences = lasting.Runtime.Preferences;
        var screen = lasting.Screen("Saving Notice", AdLayers.Notices);
        var strip = screen.Card("Strip", Alone).FadeIn();
        var place = strip.Get<Rect>();
        screen.Add(new Refresher(() => place.Place = offlineStrip.IsActive ? AboveOfflineStrip : Alone));
        strip.Icon(Icons.Warning, Place.Left(16, 0, 26, 26), Theme.Amber);
        strip.Caption(CommonTexts.CannotSave, Place.Fill(54, 4, 14, 4), 18).Aligned(Alignment.Left).Wraps = true;
        strip.PutInReadingOrder();
        strip.ShownWhile(() => preferences.IsFailingToSave);
    }
}
