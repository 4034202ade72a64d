namespace Mudline.Services.Ads;

/// <summary>The game's own ads, which need no network and collect nothing. It keeps their state; the scene draws it.</summary>
public sealed class HouseAdClient : Component, IAdClient
{
    internal const string SourceId = "house";
    internal const string NoUnitError = "No unit identifier is set.";

    // Real time, so that the next ad is ready even behind a panel that has stopped the game.
    private const float LoadSeconds = 0.2f;

    private readonly List<HouseBanner> banners = [];

    public long PaidMicros { get; init; }
    public bool RaisesEventsOnMainThread { get; set; }
    public bool PausesGameInBackground { get; set; }
    public AdRequestConfiguration? RequestConfiguration { get; set; }

    /// <summary>The full-screen ad that is up, if any.</summary>
    public HouseAd? Covering { get; internal set; }

    internal AdValue ImpressionValue => new(PaidMicros, AdValuePrecision.Exact, "USD");

    /// <summary>The banner of this size that should be drawn, if any.</summary>
    public IBannerView? FindVisibleBanner(BannerSize size)
    {
        foreach (var banner in banners)
            if (banner.Size == size && banner.IsVisible) return banner;
        return null;
    }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> completed) =>
        Runtime.Post(() => completed(new Dictionary<string, AdapterState> { [SourceId] = AdapterState.Ready }));

    public void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> completed) =>
        AfterLoading(unitId.Length == 0 ? () => completed(null, NoUnitError) : () => completed(new HouseAd(this, format, unitId), null));

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        var banner = new HouseBanner(this, unitId, size) { Position = position };
        banners.Add(banner);
        return banner;
    }

    internal void AfterLoading(Action complete) => StartSequence(Loading(complete));

    internal void Release(HouseBanner banner) => banners.Remove(banner);

    protected override void OnFrame()
    {
        Covering?.Advance();
        for (var index = 0; index < banners.Count; index++) banners[index].RecordFirstSight();
    }

    private static IEnumerable<Wait> Loading(Action complete)
    {
        yield return Wait.RealSeconds(LoadSeconds);
        complete();
    }
}
