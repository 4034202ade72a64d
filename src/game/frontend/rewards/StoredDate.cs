using System.Globalization;

namespace Mudline.Game;

/// <summary>Moments in the preferences, in UTC and in a form that reads the same under every culture and calendar.</summary>
internal static class StoredDate
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    // A year of one calendar read as a year of another is centuries out.
    private const int MostYearsAway = 100;

    public static void Write(Runtime runtime, string key, DateTime utc) =>
        runtime.Preferences.SetString(key, utc.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>Also takes local time as the device's culture writes it. Nothing, if the text is missing or makes no sense.</summary>
    public static DateTime? Read(Runtime runtime, string key)
    {
        var (text, time) = (runtime.Preferences.GetString(key), runtime.Time);
        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var utc) && IsNear(utc)) return utc;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var local) && IsNear(local)) return time.UtcDate + (local - time.LocalDate);
        return null;

        bool IsNear(DateTime date) => Math.Abs(date.Year - time.UtcDate.Year) < MostYearsAway;
    }

    /// <summary>
    /// Whether a window of this length that ends then is still open. One that would end further ahead than its length was dated
    /// by a clock that ran ahead and has since been put right, and it has expired: trusted, it would stay shut until real time caught up.
    /// </summary>
    public static bool IsOpen(DateTime end, TimeSpan length, DateTime now) => now < end && end - now <= length;
}
