/*
 * Adds each valid amount to a sum kept in the preferences, so progress towards an event survives a
 * restart. The three CheckTheRevenue methods share one pattern: load the sum, add the amount,
 * compare with a threshold, save either zero or the new sum, and send the event if it is due. The
 * event carries the whole sum, not the last amount. Thresholds live in static fields that hold the
 * defaults until FirebaseManager passes in fetched values.
 */
using System.Globalization;
using Mudline.Services;

namespace Mudline.Game;

/// <summary>
/// Gathers small revenues into fewer, larger analytics events. Channel 1 fires on the sum of every impression,
/// channel 2 on a count of full-screen ones, and channel 3 on the sum of purchases. All amounts are US dollars.
/// </summary>
public static class DodovoManager
{
    public const string revenueThresholdKey = "revenue_threshold";
    public const string adCountThresholdKey = "ad_count_threshold";
    public const string revenueIapThresholdKey = "revenue_iap_threshold";
    public const double DefaultRevenueThreshold = 0.1;
    public const int DefaultAdCountThreshold = 5;
    public const double DefaultRevenueIapThreshold = 0.1;

    /// <summary>
    /// Channel 2 keeps two preferences, this count and its sum, and they must be reset together or
    /// an event would cover the wrong number of ads.
    /// </summary>
    private const string AdCountKey = "previousAdCount";
    private const float QuietSecondsAfterLoad = 3;

    private static readonly Channel Impressions = new(1, "Dodovo_Revenue_1");
    private static readonly Channel FullScreens = new(2, "Dodovo_Revenue_2");
    private static readonly Channel Purchases = new(3, "Dodovo_Revenue_3");

    private static double revenueThreshold = DefaultRevenueThreshold;
    private static int adCountThreshold = DefaultAdCountThreshold;
    private static double revenueIapThreshold = DefaultRevenueIapThreshold;

    private static Runtime Runtime => ServiceHub.Current.Owner.Runtime;

    /// <summary>
    /// Rejects NaN, both infinities, zero and negatives. Amounts, dollar thresholds and stored sums
    /// go through it, because a single NaN added to a sum would stay there and keep it from ever
    /// reaching the threshold.
    /// </summary>
    public static bool IsValidPositiveValue(double value) => double.IsFinite(value) && value > 0;

    public static void SetRevenueThreshold(double threshold)
    {
        // A remote key that is missing reads as zero, so it lands on the default here instead of
        // making each impression fire an event.
        revenueThreshold = IsValidPositiveValue(threshold) ? threshold : DefaultRevenueThreshold;
        Log.Debug($"Dodovo Revenue threshold set to: {revenueThreshold}");
    }

    public static void SetAdCountThreshold(int threshold)
    {
        adCountThreshold = threshold > 0 ? threshold : DefaultAdCountThreshold;
        Log.Debug($"Dodovo Ad Count threshold set to: {adCountThreshold}");
    }

    public static void SetRevenueIapThreshold(double threshold)
    {
        revenueIapThreshold = IsValidPositiveValue(threshold) ? threshold : DefaultRevenueIapThreshold;
        Log.Debug($"Dodovo Revenue iap threshold set to: {revenueIapThreshold}");
    }

    public static void CheckTheRevenue_1(double amount)
    {
        if (!IsValidPositiveValue(amount)) return;
        var sum = LoadRevenue_1() + amount;
        Log.Debug($"Dodovo Current Accumulated Revenue: {sum} USD comparing with Revenue threshold: {revenueThreshold}");
        // With a threshold of 0.1, a stored 0.07 and an amount of 0.04, the sum is 0.11: zero is
        // saved and 0.11 is sent. The excess over the threshold is part of the event and is not
        // carried forward.
        var isDue = sum >= revenueThreshold;
        // Saved before the event goes out, so a failure while logging cannot leave the same money
        // to be reported again.
        Impressions.Save(isDue ? 0 : sum);
        if (isDue) LogRevenueEvent_1_ToFirebase(sum);
    }

    public static void CheckTheRevenue_2(double amount)
    {
        if (!IsValidPositiveValue(amount)) return;
        var sum = LoadRevenue_2() + amount;
        var count = Runtime.Preferences.GetInt(AdCountKey) + 1;
        Log.Debug($"Dodovo Current Accumulated Revenue: {sum} USD having Ad Count: {count} comparing with Ad Count threshold: {adCountThreshold}");
        // The sum plays no part in this decision. With a threshold of 5, the fifth counted ad
        // sends what the five earned together, however little that is.
        var isDue = count >= adCountThreshold;
        // Must come before FullScreens.Save, whose call to Preferences.Save follows both changes;
        // there is no separate save for the count.
        Runtime.Preferences.SetInt(AdCountKey, isDue ? 0 : count);
        FullScreens.Save(isDue ? 0 : sum);
        if (isDue) LogRevenueEvent_2_ToFirebase(sum);
    }

    public static void CheckTheRevenue_3(double amount)
    {
        // An amount that arrives less than 3 seconds after the active scene loaded is left out of
        // the sum, not postponed.
        if (Runtime.Time.Now - Runtime.Scenes.Active.LoadedAt < QuietSecondsAfterLoad) return;
        Log.Debug("Reraro 3 called");
        if (!IsValidPositiveValue(amount)) return;
        var sum = LoadRevenue_3() + amount;
        Log.Debug($"Dodovo Current Accumulated Iap Revenue: {sum} USD comparing with Revenue Iap threshold: {revenueIapThreshold}");
        var isDue = sum >= revenueIapThreshold;
        Purchases.Save(isDue ? 0 : sum);
        if (isDue) LogRevenueEvent_3_ToFirebase(sum);
    }

    public static double LoadRevenue_1() => Impressions.Load();

    public static double LoadRevenue_2() => FullScreens.Load();

    public static double LoadRevenue_3() => Purchases.Load();

    public static void LogRevenueEvent_1_ToFirebase(double value) => Impressions.LogEvent(value);

    public static void LogRevenueEvent_2_ToFirebase(double value) => FullScreens.LogEvent(value);

    public static void LogRevenueEvent_3_ToFirebase(double value) => Purchases.LogEvent(value);

    /// <summary>A running sum. Its name is both its preference key and its event.</summary>
    private sealed record Channel(int Number, string Name)
    {
        /// <summary>
        /// An absent, unreadable or non-positive entry counts as zero, so a damaged preference
        /// restarts the sum. Reading and writing both use the invariant culture; otherwise a sum
        /// written with a decimal comma could be misread after a change of language.
        /// </summary>
        public double Load() =>
            double.TryParse(Runtime.Preferences.GetString(Name), NumberStyles.Float, CultureInfo.InvariantCulture, out var sum)
            && IsValidPositiveValue(sum) ? sum : 0;

        public void Save(double sum)
        {
            Runtime.Preferences.SetString(Name, sum.ToString(CultureInfo.InvariantCulture));
            Runtime.Preferences.Save();
        }

        // Straight to the client, so debug builds send these too.
        public void LogEvent(double value)
        {
            ServiceHub.Current.Analytics.LogEvent(Name, new Dictionary<string, object> { ["value"] = value, ["currency"] = "USD" });
            Log.Debug($"Dodovo Revenue {Number} event logged to Firebase: {value} USD");
        }
    }
}
