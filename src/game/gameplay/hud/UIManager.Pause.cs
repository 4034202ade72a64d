/*
 * Holds the run for a pause and takes the player out of it by restart, home, next level or skip.
 * LevelPause and ResumeButton share SetPaused, which switches sound, HUD, music and clock
 * together. Restart and home go through BeginLeaving, while next and skip call ShowLoading
 * themselves. The scene then loads after a Delay, which counts game time, so the clock has to run
 * while it waits.
 */
using DravokSdk;

namespace Mudline.Game;

// Pausing, and the ways out of a run.
public sealed partial class UIManager
{
    private const int SkipLevelOption = 26;
    private const float LeavingSeconds = 3;
    private const float NextLevelSeconds = 1;
    private const float SkipLevelSeconds = 0.5f;

    public SceneObject PausePanel = null!, LoadingPanel = null!, skipLevelButton = null!;

    /// <summary>
    /// Looked up on each use, so after TakeOver swaps the vehicle it is the new one's sound that
    /// gets stopped.
    /// </summary>
    private static RpmScriptFmod EngineSound => Run.CurrentVehicle.Owner.Get<RpmScriptFmod>();

    public void LevelPause()
    {
        SetPaused(true);
        // From the last career level on there is no further career level to skip to.
        if (Preferences.Level >= Progress.LastCareerLevel) skipLevelButton.SetActive(false);
        AdsHandler.Instance.LogEvent(GameConstants.LEVEL_PAUSED + Progress.ShownNumber(Preferences.Level));
        Run.ActiveRectFormation();
        AdsHandler.Instance.ShowInterstitialAd();
    }

    public void ResumeButton() => SetPaused(false);

    public void RestartButton()
    {
        BeginLeaving();
        Delay(Reload, LeavingSeconds);
    }

    public void HomeButton()
    {
        BeginLeaving();
        Log.Debug("Scene Loading");
        Delay(GoHome, LeavingSeconds);
    }

    public void NextButton()
    {
        Log.Debug($"LN::: {Preferences.Level}");
        Preferences.SetInt(PreferenceKeys.Level, Preferences.Level + 1);
        SetSilent(true);
        ShowLoading();
        Delay(Reload, NextLevelSeconds);
    }

    public void SkipLevel()
    {
        Time.Scale = 1;
        AdsHandler.Instance.ShowRewardedVideoAd(SkipLevelOption);
        AdsHandler.Instance.LogEvent(GameConstants.SKIP_LEVEL);
    }

    public void _SkipLevel()
    {
        Time.Scale = 1;
        PausePanel.SetActive(false);
        UnlockNextLevel();
        EngineSound.emitter.Stop();
        SetSilent(true);
        PayBonus();
        Preferences.SetInt(PreferenceKeys.Level, Preferences.Level + 1);
        if (Run.CurrentLevel == Progress.LastCareerLevel) return;
        ShowLoading();
        Delay(Reload, SkipLevelSeconds);
    }

    private void SetPaused(bool isPaused)
    {
        SetSilent(isPaused);
        HUD.SetActive(!isPaused);
        Run.BGMMusic.SetActive(!isPaused);
        Time.Scale = isPaused ? HeldTimeScale : 1;
    }

    private void BeginLeaving()
    {
        ShowLoading();
        // A held clock would stretch the wait: at HeldTimeScale, 3 seconds of game time take 3000
        // real ones.
        Time.Scale = 1;
        EngineSound.emitter.Stop();
        EngineSound.Stopallevents();
    }

    // Were the vehicle to roll on into a fail zone, that would stop the clock which the load is waiting on.
    private void ShowLoading()
    {
        LoadingPanel.SetActive(true);
        Run.VehicleBody.Constraints = BodyConstraints.FreezeAll;
        Run.VehicleBody.Stop();
    }

    private void Reload()
    {
        // NextButton does not set the scale itself, so it is set here before the new run.
        Time.Scale = 1;
        Scenes.Load(Scene.Index);
    }

    private void GoHome()
    {
        // SetSilent moves these two switches together; here they part, with events muted while the
        // listener runs again.
        Audio.AreEventsMuted = true;
        Audio.Listener.IsPaused = false;
        AdsHandler.Instance.HideMRectBanner(-1);
        AdsHandler.Instance.UpdateAdaptiveBannerPosition_BottomCenter();
        Scenes.Load(SceneNames.MenuIndex);
    }
}
