/*
 * Answers a slow or missing ad with a panel or a toast. DisplayLoading and DisplayWait each keep a
 * flag against repeats, and Switch turns a panel on or off together with the owner.
 * OnAdNotAvailable chooses by the connection: either a toast that removes itself, or the
 * no-internet panel, which a sequence closes when the connection is back. OpenWifiSettingsScreen
 * leads from there to the Android settings.
 */
using DravokSdk.Firebase;
using DravokSdk.Networking;
using Mudline.Services;
using Mudline.Services.Device;

namespace DravokSdk.AdMob;

/// <summary>What the player sees when an ad is slow or missing: a wait panel, a notice, or the no-internet panel.</summary>
public sealed class AdsLoading : Component
{
    private const float ToastSeconds = 1.25f;

    public float _noRewardedDuration;
    public required SceneObject _noRewarded;
    public required SceneObject _noInternet;
    public required SceneObject _wait;

    /// <summary>Builds a copy of <see cref="_noRewarded"/> that stands on its own. It must hold a label.</summary>
    public required Template Toast;

    private bool _isDisplayingLoading;
    private bool _isDisplayingWait;
    private TimedSequence? noInternetRoutine;

    public void DisplayLoading()
    {
        // A repeated call must not start a second timer. With a duration of 2 and calls at 0 and 1
        // seconds, the notice goes off at 2, counted from the first call.
        if (_isDisplayingLoading) return;
        _isDisplayingLoading = true;
        Switch(_noRewarded, isOn: true);
        Delay(HideLoading, _noRewardedDuration);
    }

    public void HideLoading()
    {
        _isDisplayingLoading = false;
        Switch(_noRewarded, isOn: false);
    }

    public void DisplayWait()
    {
        if (_isDisplayingWait) return;
        _isDisplayingWait = true;
        Switch(_wait, isOn: true);
    }

    public void HideWait()
    {
        _isDisplayingWait = false;
        Switch(_wait, isOn: false);
    }

    public void OnAdNotAvailable()
    {
        // The call carries no cause, so the connection is asked here to choose the message.
        if (ConnectionDetector.Main.InternetReachable) ShowToast();
        else ShowNoInternet();
    }

    public IEnumerable<Wait> WaitForInternetConnection()
    {
        yield return Wait.Until(() => ConnectionDetector.Main.InternetReachable);
        FirebaseManager.Main.LogEvent("internet_connected");
        NotInternetClose();
    }

    /// <summary>
    /// Turns off the panel alone and leaves the owner on, unlike Switch. It does not stop
    /// noInternetRoutine, which goes on waiting for the connection.
    /// </summary>
    public void NotInternetClose() => _noInternet.SetActive(false);

    public void OpenWifiSettingsScreen(bool isWifi)
    {
        // Without an Android bridge there is no screen to open, and the call ends with a warning.
        if (Runtime.Services.Device.Android is not { } android)
        {
            Log.Warning("Wi-Fi settings can only be opened on Android devices.");
            return;
        }

        try
        {
            // Logged before the launch, so the click counts even if the screen cannot be opened.
            FirebaseManager.Main.LogEvent(isWifi ? "wifi_click" : "data_click");
            StartActivity(android, isWifi ? "android.settings.WIFI_SETTINGS" : "android.settings.DATA_ROAMING_SETTINGS");
        }
        catch (Exception failure)
        {
            // The failure stops here as a warning and does not reach the caller.
            Log.Warning($"Wifie Exception: {failure.Message}");
        }
    }

    private static void StartActivity(IAndroidBridge android, string action)
    {
        // Both wrappers are released when the method ends, even if startActivity throws, and not
        // before that call has used them.
        using var intent = android.Create("android.content.Intent");
        intent.Call("setAction", action);
        using var activity = android.GetCurrentActivity();
        activity.Call("startActivity", intent);
    }

    private void ShowNoInternet()
    {
        // Comes before the sequence is started, since the sequences of this component end when its
        // owner is hidden.
        Switch(_noInternet, isOn: true);
        FirebaseManager.Main.LogEvent("no_internet_visit");
        // Without this, two notices in a row would leave two waits, and one return of the
        // connection would log internet_connected twice.
        noInternetRoutine?.Stop();
        noInternetRoutine = StartSequence(WaitForInternetConnection());
    }

    private void ShowToast()
    {
        // An object of its own, so it shows without the owner being turned on.
        var toast = Scene.Spawn(Toast);
        toast.FindAllBelow<Label>().First().Text = "Ads are loading..";
        // Added last, so the countdown starts on a toast that already has its text. The timer's
        // Owner is the toast, and that is what it destroys.
        toast.Add(new ToastTimer());
    }

    private void Switch(SceneObject panel, bool isOn)
    {
        // The owner follows the latest call, whichever panel that was for: turning one panel off
        // turns the owner off too.
        Owner.SetActive(isOn);
        panel.SetActive(isOn);
    }

    /// <summary>On the toast, since the overlay's own timers end when it is hidden. Real time, since a panel may have stopped the game.</summary>
    private sealed class ToastTimer : Component
    {
        protected override void OnCreated() => StartSequence(Expire());

        private IEnumerable<Wait> Expire()
        {
            yield return Wait.RealSeconds(ToastSeconds);
            Owner.Destroy();
        }
    }
}
