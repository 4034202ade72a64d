/*
 * Repeats a check for as long as the component runs, and shows or hides the overlay by its
 * outcome. Check tries the first page, then the second, then the host look-up, and skips the rest
 * once one has answered. RetryConnection starts a further Check beside the loop, and both end in
 * SetOffline, which acts only on a change.
 */
using Mudline.Services;

namespace Mudline.Game;

/// <summary>Shows the offline overlay while two web pages and a host look-up all fail.</summary>
public sealed class InternetChecker : Component
{
    private const float ProbeTimeoutSeconds = 5;

    public required SceneObject offlineCanvas;
    public float checkInterval = 5;

    private bool isOffline;

    public void RetryConnection() => StartSequence(Check());

    /// <summary>Any page that answers will do, even one too large to read.</summary>
    public IEnumerable<Wait> CheckHTTPConnection(string url, Action<bool> callback)
    {
        var request = Runtime.Web.Get(url, ProbeTimeoutSeconds);
        yield return Wait.For(request);
        callback(request.Result.Result is not (WebResult.ConnectionError or WebResult.ProtocolError));
    }

    public IEnumerable<Wait> CheckDNSResolution(string host, Action<bool> callback)
    {
        yield return Wait.EndOfFrame;
        var lookUp = Web.Resolve(host);
        yield return Wait.For(lookUp);
        callback(lookUp.Result);
    }

    protected override void OnFirstFrame()
    {
        offlineCanvas.SetActive(false);
        StartSequence(KeepChecking());
    }

    private IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            yield return Wait.For(StartSequence(Check()));
            // The pause begins after the check has ended. If both pages take their full 5 seconds
            // to fail, checks start at least 15 seconds apart with the usual interval.
            yield return Wait.Seconds(checkInterval);
        }
    }

    private IEnumerable<Wait> Check()
    {
        var addresses = Runtime.Services.Settings.Addresses;
        var isConnected = false;
        // A sequence yields waits and cannot return a value, so each probe reports through this
        // callback. The result is read only after the probe's sequence has ended.
        void Note(bool answered) => isConnected = answered;

        yield return Wait.For(StartSequence(CheckHTTPConnection(addresses.FirstProbe, Note)));
        if (!isConnected) yield return Wait.For(StartSequence(CheckHTTPConnection(addresses.SecondProbe, Note)));
        if (!isConnected) yield return Wait.For(StartSequence(CheckDNSResolution(addresses.ProbeHost, Note)));
        SetOffline(!isConnected);
    }

    private void SetOffline(bool isNowOffline)
    {
        // The field starts as false, which matches the overlay hidden in OnFirstFrame, so a
        // successful first check changes and logs nothing.
        if (isOffline == isNowOffline) return;
        isOffline = isNowOffline;
        offlineCanvas.SetActive(isOffline);
        Log.Info(isOffline ? "Internet connection lost." : "Internet connection restored.");
    }
}
