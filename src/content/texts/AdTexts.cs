/*
 * Supplies the English wording around ads, from the consent question to the reward. TextTable
 * finds these constants through the TextSheet attribute and uses the wording itself as the key, so
 * a reworded text shows in English until the language files carry the new wording.
 */
namespace Mudline.Content.Texts;

/// <summary>The house ads, and the notices and dialogs around them.</summary>
[TextSheet]
public static class AdTexts
{
    public const string Mark = "Ad";
    public const string InTheGarage = "In the garage";
    public const string WelcomeBack = "Welcome back";
    public const string Continue = "Click to continue";
    public const string KeepWatching = "Keep watching to earn your reward";
    public const string RewardEarned = "Reward earned";
    /// <summary>
    /// Reads "Continue", not "Collect", and so shares one table entry and one translation with the
    /// Continue of MenuTexts and MissionTexts.
    /// </summary>
    public const string Collect = "Continue";

    public const string MudTip = "Stuck in mud? The 4x4 boost pulls you out.";
    /// <summary>
    /// Names a key, so it must change together with the camera's key; the driving school's overlay
    /// also answers to C.
    /// </summary>
    public const string CameraTip = "Press C to change the camera.";
    public const string CoinTip = "Every coin goes towards your next ride.";
    public const string BrakeTip = "Brake before the bend, then power out of it.";
    public const string TuningTip = "Tune wheels and suspension in the garage.";
    public const string OpenWorldTip = "Missions are waiting all over the open world.";
    public const string DailyTip = "Come back every day for a new reward.";

    public const string NoAd = "No ad is ready yet";
    public const string NoInternet = "No internet";
    public const string NoInternetHelp = "This reward needs an ad, and ads need a connection. Connect and try again.";
    public const string WiFi = "Wi-Fi";
    public const string MobileData = "Mobile data";
    public const string Offline = "You are offline";
    public const string Retry = "Retry";

    public const string ConsentTitle = "Your privacy";
    public const string ConsentQuestion = "May Mudline show you ads? If you decline, the game plays as usual, but without the rewards that ads pay for.";
    public const string Allow = "Allow ads";
}
