namespace Mudline.Game;

/// <summary>Counts the minutes played, in every scene: over the life of the profile, and in this sitting for the daily missions.</summary>
public sealed class TimeReward : Component
{
    public const string LifetimeKey = "lifetimeCount";
    public const string TierKey = "istime";
    public const int MinutesPerTier = 5;

    private const int LastTier = 3;
    private const int MostLifetimeMinutes = 301;
    private const float SecondsPerMinute = 60;

    public static TimeReward? _instance;

    public int timecount;
    public int lifetimeCount;

    protected override void OnCreated()
    {
        if (!this.TryPersistAs(ref _instance)) return;
        StartSequence(CountMinutes());
    }

    private IEnumerable<Wait> CountMinutes()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsPerMinute);
            timecount++;
            lifetimeCount = Preferences.GetInt(LifetimeKey);
            if (lifetimeCount < MostLifetimeMinutes) Preferences.SetInt(LifetimeKey, ++lifetimeCount);
            if (timecount >= MinutesPerTier) RaiseTier();
            TellMissions();
        }
    }

    private void RaiseTier()
    {
        if (!Preferences.Has(TierKey))
        {
            Preferences.SetInt(TierKey, 1);
            Log.Debug("5mintreward");
        }
        else if (timecount <= LastTier * MinutesPerTier)
        {
            // A shorter sitting later in the day must not undo what a longer one has earned.
            Preferences.SetInt(TierKey, Math.Max(Preferences.GetInt(TierKey), timecount / MinutesPerTier));
        }
    }

    private void TellMissions()
    {
        if (Scene.Index != SceneNames.MenuIndex || !dailyMissions.instance.Exists()) return;
        Log.Debug("here");
        dailyMissions.instance.timeclaimcheck();
    }
}
