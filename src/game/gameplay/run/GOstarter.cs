/*
 * Runs the start of a level in two phases parted by isTimeCo. OnEnabled resets the clock and holds
 * back the panel and the music, and OnFrame then shows the seconds left. Once those fall below
 * GoSeconds, timerObjects sets isTimeCo, which silences OnFrame, shows the call and swaps the
 * objects over.
 */
namespace Mudline.Game;

/// <summary>Counts down to "GO!" from the moment its object is switched on, then brings in the driving controls and the music.</summary>
public sealed class GOstarter : Component
{
    // This level opens with a fly-over instead.
    private const int LevelWithoutCountdown = 9;

    public static GOstarter instance = null!;

    public float StartingTime = 3.5f;
    public Label GostartText = null!;
    public SceneObject timeroff = null!, shade = null!, panel = null!, sound = null!, BGM = null!, GoStart = null!;

    private readonly CountdownCall call = new();
    private float currentTime;
    private bool isTimeCo;

    protected override void OnEnabled()
    {
        currentTime = StartingTime;
        shade.SetActive(true);
        panel.SetActive(false);
        BGM.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        if (GameManager.instance.CurrentLevel == LevelWithoutCountdown) GoStart.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (isTimeCo) return;
        currentTime -= Time.Delta;
        if (currentTime >= CountdownCall.GoSeconds) call.ShowSeconds(GostartText, currentTime);
        else StartSequence(timerObjects());
    }

    /// <summary>
    /// OnEnabled resets the clock but not this flag; left set, it would keep the next countdown
    /// from running.
    /// </summary>
    protected override void OnDisabled() => isTimeCo = false;

    private IEnumerable<Wait> timerObjects()
    {
        isTimeCo = true;
        CountdownCall.CallGo(GostartText);
        // The clock stopped with about this much left, so the whole start lasts roughly
        // StartingTime.
        yield return Wait.Seconds(CountdownCall.GoSeconds);
        timeroff.SetActive(false);
        shade.SetActive(false);
        panel.SetActive(true);
        sound.SetActive(false);
        BGM.SetActive(true);
    }
}
