namespace Mudline.Services.Analytics;

/// <summary>Analytics that never leave the machine: each event is a line in a journal.</summary>
internal sealed class JournalAnalytics(Journal journal, Worker worker) : IAnalyticsClient
{
    public void CheckDependencies(Action<DependencyStatus> completed) => worker.Enqueue(() => completed(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) => journal.Write(name, parameters);
}
