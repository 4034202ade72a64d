using DravokSdk;

namespace Mudline.Game;

/// <summary>What every timed mission has: a fader, a best score and a scoreboard.</summary>
public abstract class Mission : Component
{
    protected const float MissionRadarZoom = 1;
    protected const float RoamingRadarZoom = 0.4f;

    private const float FaderSeconds = 1.2f;

    public SceneObject fader = null!, ScoreBoard = null!, ControlsPanel = null!;
    public Label TimeUsed = null!, lastHighestscore = null!, statement = null!;

    /// <summary>Whole seconds that the last completion took, and had to spare.</summary>
    public int Timeuse, RemainingTime;

    /// <summary>The scoreboard's first line: what is counted, and how much of it there was.</summary>
    protected abstract (Label Title, Label Count) CountLine { get; }

    public void CloseScoreBoard()
    {
        ScoreBoard.SetActive(false);
        ControlsPanel.SetActive(true);
    }

    public void Fade() => StartSequence(FaderStart());

    protected static void PointArrowAt(ArrowState targets) => Open_World_Manager.instance.guidanceArrow.ChangeState(targets);

    protected static void LogInBiome(FormattableString name) =>
        AdsHandler.Instance.LogEvent(Open_World_Manager.instance.CheckOpenWorldMode() + FormattableString.Invariant(name));

    protected static IEnumerable<Wait> ShowFor(SceneObject panel, float seconds)
    {
        panel.SetActive(true);
        yield return Wait.Seconds(seconds);
        panel.SetActive(false);
    }

    protected void NoteTimes(float limit, float left) => (Timeuse, RemainingTime) = ((int)(limit - left), (int)left);

    /// <summary>Stores the score if it beats the one under the key, and returns the better of the two.</summary>
    protected int KeepBest(string key, int score)
    {
        if (score > Preferences.GetInt(key)) Preferences.SetInt(key, score);
        return Preferences.GetInt(key);
    }

    protected void WriteWin(string title, int count, string unit, int best) =>
        WriteBoard(title, count, unit, Readout.Digits(Timeuse) + "/Time-taken", Readout.Digits(best) + "/Score", "you won!");

    protected void WriteLoss(string title, int count, string unit, float limit, int required) =>
        WriteBoard(title, count, unit, FormattableString.Invariant($"(0)Time-remain/{limit}"), Readout.Digits(required) + "/Required", "you lose!");

    protected void ShowScoreBoard()
    {
        ControlsPanel.SetActive(false);
        ScoreBoard.SetActive(true);
    }

    private void WriteBoard(string title, int count, string unit, string time, string best, string verdict)
    {
        CountLine.Title.Text = title;
        CountLine.Count.Text = Readout.Digits(count) + unit;
        (TimeUsed.Text, lastHighestscore.Text, statement.Text) = (time, best, verdict);
    }

    private IEnumerable<Wait> FaderStart()
    {
        fader.SetActive(true);
        yield return Wait.RealSeconds(FaderSeconds);
        fader.SetActive(false);
    }
}
