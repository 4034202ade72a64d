using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Has the scripted player start from nothing and play the whole career in one sitting, headless.</summary>
public sealed class CareerVerb : IVerb
{
    public string Usage => "career";

    public bool Run(Arguments arguments)
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        var completed = 0;
        player.ChooseLevel(0);
        while (new LevelDrive(player).SetOff().DriveToFinish() == Outcome.Complete)
        {
            ReachCompletePanel(player);
            if (++completed == Career.Levels.Count) break;
            GoOnTo(completed, player);
        }

        var isComplete = completed == Career.Levels.Count;
        Console.WriteLine($"result={(isComplete ? "complete" : "failed")} levels={completed} cash={player.Cash}");
        return isComplete;
    }

    public static void ReachCompletePanel(ScriptedPlayer player)
    {
        player.Press("Skip");
        player.WaitUntil(() => player.CanPress("NoThanks") || player.CanPress("Home"), "the complete panel");
        if (UIManager.Instance.BusPopUpReward.IsActive) player.Press("NoThanks");
    }

    // By turns straight on and round by the level map, so that both ways are tried.
    private static void GoOnTo(int level, ScriptedPlayer player)
    {
        var byTheMap = level % 2 == 1;
        player.Press(byTheMap ? "Home" : "Next");
        if (byTheMap) player.ChooseLevel(level);
        player.WaitFor("Drive");
        if (GameManager.instance.CurrentLevel != level) throw new PlayFailure($"Level {Progress.ShownNumber(level)} did not follow.");
    }
}
