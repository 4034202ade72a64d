/*
 * Builds the small notices and the one dialog that go with loading ads and losing the connection.
 * The builders only create the objects and hand them to the components that decide when each one
 * shows, so no timing is settled here. Notice draws the card that the loading notice, the wait,
 * the missing ad and the toast have in common. The offline strip is built apart from these, with a
 * checker of its own.
 */
using DravokSdk.AdMob;
using Mudline.Content.Screens;
using Mudline.Content.Texts;
using Mudline.Game;
using Mudline.Services;

namespace Mudline.Content.Ads;

/// <summary>What the player is told when an ad is on its way, when there is none, and when the connection has gone.</summary>
internal static class AdNotices
{
    /// <summary>
    /// Shared by all the notices, so two that show at once cover each other. The offset of 120
    /// keeps them clear of the offline strip, which is 44 high and sits on the bottom edge.
    /// </summary>
    private static readonly Place NoticePlace = Place.Bottom(0, 120, 320, 54);

    /// <summary>
    /// The recipe runs when a toast is spawned and not here, so each toast gets a screen of its
    /// own.
    /// </summary>
    private static readonly Template Toast = new("Ad Toast", toast =>
        Notice(toast.Screen("Screen", AdLayers.Notices), "Notice", Icons.Video, ""));

    public static SceneObject BuildLoadingNotice(SceneObject parent)
    {
        var screen = parent.Screen("Ad Loading", AdLayers.Notices, isActive: false);
        Notice(screen, "Notice", Icons.Video, CommonTexts.Loading);
        screen.Add(new DisableAdLoading());
        // It switches off its own owner, so it has to sit on the notice's screen; on the parent it
        // would take down everything below that too.
        screen.Add(new HiddenByHouseAd());
        return screen;
    }

    public static AdsLoading BuildOverlay(SceneObject parent)
    {
        var screen = parent.Screen("Ad Overlay", AdLayers.Notices);
        var wait = screen.Shade("Wait");
        Notice(wait, "Notice", Icons.Video, CommonTexts.Loading);
        var noInternet = screen.Dialog("No Internet", AdTexts.NoInternet, Place.Centre(0, 0, 560, 340));
        var overlay = screen.Add(new AdsLoading
        {
            _noRewardedDuration = 2,
            _noRewarded = Notice(screen, "No Ad", Icons.Warning, AdTexts.NoAd).Hidden(),
            _noInternet = noInternet.Root,
            _wait = wait,
            Toast = Toast,
        });
        // The dialog is filled last because its buttons call the overlay, while the overlay needs
        // the dialog's root when it is created.
        FillNoInternet(noInternet, overlay);
        return overlay;
    }

    // A strip and not a dialog: the game itself needs no connection, so nothing should stop the player.
    // It takes the lower banner's place, which every screen keeps free of controls.
    public static SceneObject BuildOfflineStrip(SceneObject parent)
    {
        var screen = parent.Screen("Offline", AdLayers.Notices, isActive: false);
        // The checker sits on the parent because the screen starts inactive. It holds the screen
        // that it has to bring up, so it must not depend on that screen being active.
        var checker = parent.Add(new InternetChecker { offlineCanvas = screen });
        var strip = screen.Card("Strip", Place.Bottom(0, 0, 468, 44)).FadeIn();
        strip.Icon(Icons.Signal, Place.Left(16, 0, 26, 26), Theme.Red);
        strip.Caption(AdTexts.Offline, Place.Fill(54, 4, 126, 4)).Aligned(Alignment.Left);
        strip.SecondaryButton("RetryConnection", AdTexts.Retry, Place.Right(12, 0, 110, 36)).OnClick(checker.RetryConnection);
        return screen;
    }

    private static void FillNoInternet(Dialog dialog, AdsLoading overlay)
    {
        dialog.CloseButton("CloseNoInternet").OnClick(overlay.NotInternetClose);
        dialog.Body.Icon(Icons.Signal, Place.Top(0, 20, 56, 56), Theme.Red);
        dialog.Body.Paragraph(AdTexts.NoInternetHelp, Place.TopStrip(86, 70, margin: 40));
        // Only a device with an Android side gets the buttons that open its connection settings.
        // Elsewhere a single Back button does the same as the cross.
        if (dialog.Root.Runtime.Services.Device.Android is null)
        {
            dialog.Body.MainButton("LeaveNoInternet", CommonTexts.Back, Place.Bottom(0, 28, 220, 60), Icons.Back).OnClick(overlay.NotInternetClose);
            return;
        }

        dialog.Body.MainButton("WiFi", AdTexts.WiFi, Place.Bottom(-125, 28, 230, 60)).OnClick(() => overlay.OpenWifiSettingsScreen(isWifi: true));
        dialog.Body.SecondaryButton("MobileData", AdTexts.MobileData, Place.Bottom(125, 28, 230, 60))
            .OnClick(() => overlay.OpenWifiSettingsScreen(isWifi: false));
    }

    private static SceneObject Notice(SceneObject parent, string name, Picture icon, string text)
    {
        var notice = parent.Card(name, NoticePlace).FadeIn();
        notice.Icon(icon, Place.Left(18, 0, 28, 28), Theme.Teal.Shade(1.3f));
        notice.Caption(text, Place.Fill(54, 4, 20, 4), 22);
        return notice;
    }
}
