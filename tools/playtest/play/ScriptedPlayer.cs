using DravokSdk;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Plays as a person does: it looks at the game as much as it likes, but touches only the keys and the mouse.</summary>
public sealed class ScriptedPlayer(PlaySession session)
{
    private const float PatienceSeconds = 30;
    private const float GlanceSeconds = 0.1f;
    private const float EaseInSeconds = 0.4f;
    private const string CloseAdButton = "CloseAd";
    private const float RewardedAdSeconds = 5.5f;

    public PlaySession Session => session;
    public Runtime Runtime => session.Runtime;
    public int Cash => Runtime.Preferences.GetInt(PreferenceKeys.Cash);
    public bool IsWatchingAd => Runtime.Input.IsCaptured;

    /// <summary>The button of that name, if it is showing, enabled and not covered by anything.</summary>
    public PointerTarget? Reachable(string name)
    {
        var targets = Runtime.Ui.Arrange().Targets;
        return targets.Select(placed => placed.Item).Where(target => target.Owner.Name == name).ToList().Find(Runtime.Ui.CanReach);
    }

    public bool CanPress(string name) => Reachable(name) is not null;

    /// <summary>Whether a label on the screen shows this text.</summary>
    public bool Sees(string text) => Runtime.Ui.Arrange().Graphics.Select(placed => placed.Item).OfType<Label>().Any(label => label.Text == text);

    /// <summary>Waits for a button to come within reach, closing any ad that is in the way, and clicks where it is drawn.</summary>
    public void Press(string name)
    {
        WaitFor(name);
        Click(Frame.Of(Reachable(name)!.Owner).Centre);
    }

    /// <summary>Drags a slider from its middle to a share of its length.</summary>
    public void Slide(string name, float share)
    {
        WaitFor(name);
        session.RunSeconds(EaseInSeconds);
        var frame = Frame.Of(Reachable(name)!.Owner);
        Drag(frame.Centre, frame.Centre + Vector2.UnitX * (share - 0.5f) * frame.Size.X * Canvas.ZoomFor(Runtime.Host.ScreenSize));
    }

    public void WaitFor(string button, float seconds = PatienceSeconds) => WaitUntil(() => CanPress(button), $"the button '{button}'", seconds);

    public void WaitUntil(Func<bool> condition, string what, float seconds = PatienceSeconds)
    {
        for (var deadline = Runtime.Time.RealNow + seconds; !condition(); session.RunSeconds(GlanceSeconds))
        {
            if (Runtime.Time.RealNow > deadline) throw new PlayFailure($"Waited {seconds} s in {Runtime.Scenes.Active.Name} for {what}.");
            CloseAnyAd();
        }
    }

    /// <summary>Presses a button that offers something for an ad, and sits through the ad or gives up on it.</summary>
    public void PressAndWatchAd(string name, bool toTheEnd = true)
    {
        // The button is faded for a moment after an ad, while the next one loads.
        session.RunUntil(static () => AdsHandler.Instance.CanShowRewardedAd, PatienceSeconds);
        Press(name);
        if (!session.RunUntil(() => IsWatchingAd, PatienceSeconds)) throw new PlayFailure($"'{name}' showed no ad.");
        session.RunSeconds(toTheEnd ? RewardedAdSeconds : 1);
        Press(CloseAdButton);
        session.RunSeconds(GlanceSeconds);
    }

    public void CloseAnyAd()
    {
        if (IsWatchingAd && Reachable(CloseAdButton) is { } close) Click(Frame.Of(close.Owner).Centre);
    }

    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Point(PointerPhase.Moved, from);
        Point(PointerPhase.Pressed, from);
        if (from != to) Point(PointerPhase.Moved, to);
        Point(PointerPhase.Released, to);
    }

    public void Tap(Key key)
    {
        Hold(key, true);
        session.RunFrame();
        Hold(key, false);
        session.RunFrame();
    }

    public void Hold(Key key, bool isDown = true) => Runtime.Input.SendKey(key, isDown);

    private void Point(PointerPhase phase, Vector2 point)
    {
        Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, phase, point));
        session.RunFrame();
    }
}
