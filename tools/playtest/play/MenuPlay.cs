using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The player's ways through the menus. Each starts from the launch or from the menu as it opens.</summary>
public static class MenuPlay
{
    private const float SettleSeconds = 0.4f;

    extension(ScriptedPlayer player)
    {
        /// <summary>Sits through the splash, and dismisses whatever greets the player.</summary>
        public void ReachMenu()
        {
            player.WaitUntil(() => player.Runtime.Scenes.Active.Name == SceneNames.Menu, "the menu");
            player.Session.RunSeconds(SettleSeconds);
            player.WaitUntil(player.DismissPanel, "the menu to be clear of panels");
        }

        public void OpenGarage()
        {
            player.ReachMenu();
            if (player.CanPress("Play")) player.Press("Play");
        }

        /// <summary>Steps the garage's carousel to a vehicle.</summary>
        public void ShowVehicle(int index)
        {
            while (MenuManager.instance.carindex != index) player.Press(MenuManager.instance.carindex < index ? "NextVehicle" : "PreviousVehicle");
        }

        public void OpenModes()
        {
            player.OpenGarage();
            player.Press("Select");
        }

        /// <summary>To a career level's objective panel.</summary>
        public void ChooseLevel(int level)
        {
            player.OpenModes();
            player.Press("Career");
            player.Press("Level " + Progress.ShownNumber(level));
            player.Press("Start");
            player.WaitFor("Drive");
            if (GameManager.instance.CurrentLevel != level) throw new PlayFailure($"Level {Progress.ShownNumber(level)} did not start.");
        }

        /// <summary>Into the open world, starting in "Forest", "Snow" or "Desert".</summary>
        public void ChooseBiome(string biome)
        {
            player.OpenModes();
            player.Press("OpenWorld");
            player.Press(biome);
            player.Press("Start");
            player.WaitUntil(() => player.Runtime.Scenes.Active.Name == SceneNames.Gameplay, "the open world");
        }

        // True once there is none left.
        private bool DismissPanel()
        {
            if (player.CanPress("Play") || player.CanPress("Select") || player.CanPress("Price")) return true;
            if (!player.IsWatchingAd) player.Tap(Key.Escape);
            return false;
        }
    }
}
