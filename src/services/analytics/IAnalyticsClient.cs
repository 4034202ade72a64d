namespace Mudline.Services.Analytics;

/// <summary>Where the game's events go. Safe from any thread, and its completions may come on any.</summary>
public interface IAnalyticsClient
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";

    void CheckDependencies(Action<DependencyStatus> completed);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
