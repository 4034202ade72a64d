using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Tells whether the game, as it stands, still lets a sensible player get back to driving or to the menu.</summary>
internal static class WayOut
{
    // Longer than any cutscene or banner.
    private const float PatienceSeconds = 90;
    private const float SecondsBetweenTries = 1;

    extension(ScriptedPlayer player)
    {
        public bool IsDriving() =>
            player.Runtime.Time.Scale > UIManager.HeldTimeScale
            && !player.IsWatchingAd
            && OffroadCarController.instance.IfExists() is { IsRunning: true, m_rigidbody.Constraints: BodyConstraints.None }
            && player.Runtime.Ui.Arrange().Targets.Any(placed => placed.Item is HoldButton);

        public List<Button> ReachableButtons() =>
            [.. player.Runtime.Ui.Arrange().Targets.Select(placed => placed.Item).OfType<Button>().ToList().Where(player.Runtime.Ui.CanReach)];

        public void Click(Button button) => player.Click(Frame.Of(button.Owner).Centre);

        /// <summary>Tries Esc, Enter and each button in turn.</summary>
        public bool FindWayOut()
        {
            for (var attempt = 0; attempt < PatienceSeconds / SecondsBetweenTries; attempt++)
            {
                if (player.IsDriving() || player.CanPress("Play")) return true;
                var buttons = player.ReachableButtons();
                if (attempt % 4 < 3 || buttons.Count == 0) player.Tap(attempt % 8 == 6 ? Key.Enter : Key.Escape);
                else player.Click(buttons[attempt / 4 % buttons.Count]);
                player.Session.RunSeconds(SecondsBetweenTries);
            }

            return false;
        }
    }
}
