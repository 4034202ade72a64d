/*
 * Ends a run and pays for it, keeping the money in the saved cash and the figures on _UIManager.
 * EndGameSuccess brings up the finish, ScoreCalculations pays the bonuses, and AddCoins pays 20 at
 * a time.
 */
using DravokSdk;

namespace Mudline.Game;

// The finish, and the coins that a run pays.
public sealed partial class GameManager
{
    private const int CoinValue = 20;
    private const int CompletionBonus = 250;
    private const float FinishDamping = 20;
    private const int DoubleRewardOption = 1;

    public SceneObject levelcompPanelOff = null!, congratsCanvas = null!;

    public void EndGameSuccess()
    {
        levelcompPanelOff.SetActive(false);
        congratsCanvas.SetActive(true);
        VehicleBody.LinearDamping = FinishDamping;
        _UIManager.LevelCompletion();
    }

    public void AddCoins()
    {
        Preferences.AddToInt(PreferenceKeys.Cash, CoinValue);
        // Read back after the addition, so it shows the whole balance; ScoreCalculations puts just
        // the run's bonuses in the same label.
        _UIManager.TotalCoins.Text = Readout.Digits(Preferences.GetInt(PreferenceKeys.Cash));
    }

    public void ScoreCalculations()
    {
        var hud = _UIManager;
        (hud.CashBonus1, hud.CashBonus2) = (CompletionBonus, CompletionBonus);
        hud.TotalCash = hud.CashBonus1 + hud.CashBonus2;
        hud.Coins1.Text = Readout.Digits(hud.CashBonus1);
        hud.Coins2.Text = Readout.Digits(hud.CashBonus2);
        hud.TotalCoins.Text = Readout.Digits(hud.TotalCash);
        // Each call pays 250 + 250 = 500 again, so call it once a finish.
        Preferences.AddToInt(PreferenceKeys.Cash, hud.TotalCash);
    }

    public void Reward2x() => AdsHandler.Instance.ShowRewardedVideoAd(DoubleRewardOption);

    public void _Reward2x() => _UIManager.PayBonusAgain();
}
