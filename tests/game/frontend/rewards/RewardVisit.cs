using System.Globalization;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

/// <summary>One launch of the game as far as the menu, with a check of the wallet round whatever is done there.</summary>
internal sealed class RewardVisit : IDisposable
{
    // A button is still on its way to its place while its panel eases in.
    private const float SettleSeconds = 0.4f;

    public static readonly DateTime FirstEvening = new(2027, 1, 27, 23, 0, 0);

    public RewardVisit(SessionOptions? options = null, DateTime? at = null)
    {
        Clock = new SetClock(at ?? FirstEvening);
        Session = new PlaySession((options ?? new SessionOptions()) with { WallClock = Clock, FramesPerSecond = 30 });
        Player = new ScriptedPlayer(Session);
        Player.WaitFor("ClaimDaily");
        Session.RunSeconds(SettleSeconds);
    }

    public SetClock Clock { get; }
    public PlaySession Session { get; }
    public ScriptedPlayer Player { get; }
    public Preferences Saved => Session.Runtime.Preferences;

    public static SessionOptions With(params (string Key, int Value)[] progress) =>
        new() { SavedGame = saved => Array.ForEach(progress, each => saved.SetInt(each.Key, each.Value)) };

    public void Press(params string[] buttons) => Array.ForEach(buttons, Player.Press);

    public void Claim(string button, int pays) => Assert.Equal(pays, Gain(() => Player.Press(button)));

    public void Watch(string button, int pays, bool toTheEnd = true)
    {
        Player.WaitFor(button);
        Session.RunSeconds(SettleSeconds);
        Assert.Equal(pays, Gain(() => Player.PressAndWatchAd(button, toTheEnd)));
    }

    /// <summary>What some play adds to the balance, which must be the same on screen, in the wallet and on disk.</summary>
    public int Gain(Action play)
    {
        var before = MenuManager.instance.Coins;
        play();
        Session.RunSeconds(SettleSeconds);
        Saved.Save();
        var coins = MenuManager.instance.Coins;
        var shown = int.Parse(MenuManager.instance.cash.Text, CultureInfo.InvariantCulture);
        Assert.Equal((coins, coins), (shown, SavedFile.Int(Session.Folder, PreferenceKeys.Cash)));
        return coins - before;
    }

    public void Dispose() => Session.Dispose();
}
