using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The player's ways through the menus.</summary>
public static class MenuPlay
{
    extension(ScriptedPlayer player)
    {
        /// <summary>From the launch to a career level's objective panel.</summary>
        public void ChooseLevel(int level)
        {
            player.WaitFor("Drive");
            if (GameManager.instance.CurrentLevel != level) throw new PlayFailure($"Level {Progress.ShownNumber(level)} did not start.");
        }
    }
}
