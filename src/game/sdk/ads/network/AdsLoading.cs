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
        if (_isDisplayingLoading) return;
        Switch(_noRewarded, _isDisplayingLoading = true);
        Delay(HideLoading, _noRewardedDuration);
    }

    public void HideLoading() => Switch(_noRewarded, _isDisplayingLoading = false);

    public void DisplayWait()
    {
        if (!_isDisplayingWait) Switch(_wait, _isDisplayingWait = true);
    }

    public void HideWait() => Switch(_wait, _isDisplayingWait = false);

    public void OnAdNotAvailable()
    {
        // A hide may have switched the overlay off, and then neither a panel nor a wait would run.
        Owner.SetActive(true);
        if (ConnectionDetector.Main.InternetReachable)
        {
            StartSequence(ShowToast());
            return;
        }

        _noInternet.SetActive(true);
        FirebaseManager.Main.LogEvent("no_internet_visit");
        noInternetRoutine?.Stop();
        noInternetRoutine = StartSequence(WaitForInternetConnection());
    }

    public IEnumerable<Wait> WaitForInternetConnection()
    {
        yield return Wait.Until(() => ConnectionDetector.Main.InternetReachable);
        FirebaseManager.Main.LogEvent("internet_connected");
        NotInternetClose();
    }

    public void NotInternetClose() => _noInternet.SetActive(false);

    public void OpenWifiSettingsScreen(bool isWifi)
    {
        if (Runtime.Services.Device.Android is not { } android)
        {
            Log.Warning("Wi-Fi settings can only be opened on Android devices.");
            return;
        }

        try
        {
            FirebaseManager.Main.LogEvent(isWifi ? "wifi_click" : "data_click");
            StartActivity(android, isWifi ? "android.settings.WIFI_SETTINGS" : "android.settings.DATA_ROAMING_SETTINGS");
        }
        catch (Exception failure)
        {
            Log.Warning($"Wifie Exception: {failure.Message}");
        }
    }

    private static void StartActivity(IAndroidBridge android, string action)
    {
        using var intent = android.Create("android.content.Intent");
        intent.Call("setAction", action);
        using var activity = android.GetCurrentActivity();
        activity.Call("startActivity", intent);
    }

    // In real time: the revive button, for one, is pressed while game time stands still.
    private IEnumerable<Wait> ShowToast()
    {
        var toast = Scene.Spawn(Toast);
        toast.FindAllBelow<Label>().First().Text = "Ads are loading..";
        yield return Wait.RealSeconds(ToastSeconds);
        toast.IfExists()?.Destroy();
    }

    private void Switch(SceneObject panel, bool isOn)
    {
        Owner.SetActive(isOn);
        panel.SetActive(isOn);
    }
}
