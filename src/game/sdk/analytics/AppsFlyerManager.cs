/*
 * Feeds ad earnings to two consumers: the attribution client, and the running sums of
 * DodovoManager. The start-up sequence begins on the first frame, waits for the ad manager, then
 * hands over consent before it initialises and starts the client. TrackAdRevenueAdmob serves both
 * consumers, while LogAdMob reaches the attribution client alone. Both pass amounts in millionths
 * through ToReport, so what leaves here is in dollars.
 */
using DravokSdk.AdMob;
using Mudline.Services;
using Mudline.Services.Ads;
using Mudline.Services.Attribution;
using Mudline.Services.Consent;

namespace Mudline.Game;

/// <summary>Starts attribution once the ad network is up, and reports what each impression earned.</summary>
public sealed class AppsFlyerManager : Component
{
    private const double MicrosPerDollar = 1_000_000;

    /// <summary>A secret: never log it.</summary>
    public string _devKey = "";

    private static IAttributionClient Client => ServiceHub.Current.Attribution;

    public static void TrackAdRevenueAdmob(AdValue? adValue, AdResponse? responseInfo, string adUnitId, string adType, bool sendDodovo2)
    {
        if (adValue is null)
        {
            Log.Warning("AdMob ad value is null. Revenue not tracked.");
            return;
        }

        var report = ToReport(adValue.Micros);
        Log.Debug($"{adType} revenue: {report.Revenue}");
        Client.LogAdRevenue(report, new Dictionary<string, string> { ["ad_unit_id"] = adUnitId, ["ad_type"] = adType });
        // Channel 1 receives each tracked impression; the caller's flag decides whether channel 2
        // counts it as well.
        DodovoManager.CheckTheRevenue_1(report.Revenue);
        if (sendDodovo2) DodovoManager.CheckTheRevenue_2(report.Revenue);
    }

    /// <param name="revenue">Millionths of a dollar.</param>
    public static void LogAdMob(double revenue) => Client.LogAdRevenue(ToReport(revenue));

    protected override void OnFirstFrame() => StartSequence(StartAfterAdNetwork());

    /// <summary>
    /// Divides by a million: 2,500 micros become 0.0025 dollars.
    /// </summary>
    private static AdRevenue ToReport(double micros) => new("OTHER ADMOB", MediationNetwork.AdNetwork, "USD", micros / MicrosPerDollar);

    private static void LogAnswer(int statusCode) => Client.WriteLogLine("AppsFlyerOnRequestResponse", $" status code {statusCode}");

    private IEnumerable<Wait> StartAfterAdNetwork()
    {
        yield return AdManager.Main._waitForInitialization;
        // Consent has to be in place before Start, so that the first data sent already carries it.
        PassOnConsent(Runtime.Services.Consent.Status);
        Client.RequestAnswered += LogAnswer;
        Client.InAppEventAnswered += LogAnswer;
        Client.IsDebug = Host.IsDebugBuild;
        Client.Initialize(_devKey);
        Client.Start();
        Owner.MakePersistent();
    }

    /// <summary>
    /// Any other status leaves the client's consent unset rather than claiming an answer the player
    /// has not given.
    /// </summary>
    private static void PassOnConsent(ConsentStatus status)
    {
        if (status == ConsentStatus.Obtained) Client.Consent = new(IsRegulated: true, AllowsDataUsage: true, AllowsPersonalizedAds: true);
        else if (status == ConsentStatus.NotRequired) Client.Consent = new(IsRegulated: false);
    }
}
