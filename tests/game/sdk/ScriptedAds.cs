/*
 * Answers ad requests from switches that the test sets, with no real network behind them. A load,
 * whether for a full-screen ad or a banner, goes through Request, which notes the unit and the
 * time and posts the outcome to the runtime instead of calling back directly. Ad plays both the
 * full-screen ad and the banner, and reports its shows and loads to the network that made it.
 */
using Mudline.Services.Ads;

namespace Mudline.Tests.Sdk;

/// <summary>An ad network that does as the test says, and notes what it was asked for and when.</summary>
internal sealed class ScriptedAds : Component, IAdClient
{
    public bool RaisesEventsOnMainThread { get; set; }
    public bool PausesGameInBackground { get; set; }
    public AdRequestConfiguration? RequestConfiguration { get; set; }

    public bool HasFill { get; set; } = true;
    public bool FailsToShow { get; set; }
    public int Initializations { get; private set; }
    public List<(string Unit, double At)> Requests { get; } = [];
    public List<Ad> Shown { get; } = [];
    public IEnumerable<string> RequestedUnits => Requests.Select(request => request.Unit);

    /// <summary>The whole seconds between one request and the next.</summary>
    public IEnumerable<int> Gaps => Requests.Zip(Requests.Skip(1), (first, next) => (int)Math.Round(next.At - first.At));

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> completed)
    {
        Initializations++;
        Runtime.Post(() => completed(new Dictionary<string, AdapterState>()));
    }

    public void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> completed) =>
        Request(unitId, () => completed(new Ad(this, unitId), null), error => completed(null, error));

    /// <summary>
    /// Making a banner notes no request; only its own Load does.
    /// </summary>
    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) => new Ad(this, unitId);

    private void Request(string unitId, Action filled, Action<string> failed)
    {
        Requests.Add((unitId, Time.Now));
        // HasFill is read as the request is made, so flipping it afterwards does not change an
        // answer already posted.
        Runtime.Post(HasFill ? filled : () => failed("No fill"));
    }

    internal sealed class Ad(ScriptedAds network, string unitId) : IFullScreenAd, IBannerView
    {
        public event Action? Opened, Closed, Loaded, ImpressionRecorded;
        public event Action<string>? FailedToOpen, FailedToLoad;
        public event Action<AdValue>? Paid;

        public AdResponse Response { get; } = new(unitId, "scripted");
        public bool CanShow { get; private set; } = true;
        public BannerPosition Position { get; set; }
        public bool IsShown { get; set; }

        public void Load(AdRequest request) => network.Request(unitId, () => Loaded?.Invoke(), error => FailedToLoad?.Invoke(error));

        public void Show(Action<AdReward> rewarded)
        {
            // An ad can be shown once, and a show that fails uses it up too.
            CanShow = false;
            network.Shown.Add(this);
            // The joined handlers run in this order: opened, impression, paid. Opened and
            // ImpressionRecorded are read now, so a handler added to them after Show is missed,
            // while Paid and FailedToOpen are read when the post runs.
            network.Runtime.Post(network.FailsToShow ? () => FailedToOpen?.Invoke("Broken") : Opened + ImpressionRecorded + Pay);
        }

        /// <summary>
        /// Showing does not lead to closing by itself; the test calls this when the player would
        /// close the ad.
        /// </summary>
        public void Close() => Closed?.Invoke();

        public void Dispose() => CanShow = false;

        private void Pay() => Paid?.Invoke(new AdValue(0, AdValuePrecision.Exact, "USD"));
    }
}
