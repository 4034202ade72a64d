/*
 * Keeps one endless probing sequence going from the first frame: wait for a network, fetch the
 * probe page, publish the outcome in Available, pause, and start again. InternetReachable asks the
 * device whenever it is read, while Available holds the last outcome, so the two can differ until
 * the loop comes round. The two public waits go by Available.
 */
using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Device;

namespace DravokSdk.Networking;

/// <summary>Tells the ads whether they are online: the device has a network, and a web page answered when last asked.</summary>
public sealed class ConnectionDetector : Component
{
    public static ConnectionDetector Main = null!;

    /// <summary>Seconds of game time from the end of one probe to the next.</summary>
    public float _networkCheckDelay;

    private IDevice device = null!;
    private Wait _waitForConnection;
    private float _currentTime;

    public bool Available { get; private set; }
    public bool InternetReachable => device.IsNetworkReachable;
    public Wait WaitForConnection { get; private set; }
    public Wait WaitForDisconnection { get; private set; }

    protected override void OnCreated()
    {
        if (!this.TryPersistAs(ref Main)) return;
        device = Runtime.Services.Device;
        WaitForConnection = Wait.Until(() => Available);
        WaitForDisconnection = Wait.Until(() => !Available);
        _waitForConnection = Wait.Until(() => InternetReachable);
    }

    protected override void OnFirstFrame() => StartSequence(KeepProbing());

    private IEnumerable<Wait> KeepProbing()
    {
        while (true)
        {
            if (!InternetReachable)
            {
                Available = false;
                yield return _waitForConnection;
            }

            var probe = Runtime.Web.Get(Runtime.Services.Settings.Addresses.AdProbe);
            // Losing the network ends this wait too, so a hanging request cannot hold up the loop.
            // The top of the loop then sets Available to false.
            yield return Wait.Until(() => probe.IsCompleted || !InternetReachable);
            if (!InternetReachable) continue;
            Available = probe.Result.IsSuccess;
            if (!Available) Log.Warning($"Web Request Failed : {probe.Result.Error}");
            // A lost network cuts the pause short as well, so Available does not stay true for the
            // rest of the delay.
            for (_currentTime = 0; _currentTime < _networkCheckDelay && InternetReachable; _currentTime += Time.Delta)
                yield return Wait.NextFrame;
        }
    }
}
