/*
 * Starts the menu scene, holds the coin balance and handles settings, exit and free coins.
 * OnCreated claims the static instance and loads the volumes; OnFirstFrame then undoes what a run
 * left behind, loads the wallet and shows the selected vehicle. Other screens reach the wallet
 * through instance, and AddCoins writes each change to the preferences and the label.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Runs the main menu and the garage. Its buttons need it and it needs them, so the screens fill its fields.</summary>
public sealed partial class MenuManager : Component
{
    public const string EffectsVolumeKey = "VFXVolume";
    public const float DefaultEffectsVolume = 0.3f;
    public const int FreeCoins = 500;

    private const float DefaultMusicVolume = 0.2f;
    private const float LightningDelaySeconds = 0.7f;
    private const int LeastMegabytesToLogSettings = 1201;

    public static MenuManager instance = null!;
    public static bool firstOpen;

    public Label cash = null!;
    public SceneObject MainMenuPanel = null!;
    public SceneObject SettingsPanel = null!;
    public SceneObject ExitPanel = null!;
    public SceneObject FreeRewardpanel = null!;
    public Slider musicSlider = null!;
    public Slider vfxSlider = null!;
    public SoundSource bg_music = null!;
    public LightningScript lighning = null!;
    public Canvas? dailyRewardCanvas;
    public SceneObject? dailyRewardpanel;

    /// <summary>The wallet. Only <see cref="AddCoins"/> changes it, so the stored and the shown balance never part from it.</summary>
    public int Coins { get; private set; }

    private static AdsHandler Ads => AdsHandler.Instance;

    /// <summary>A negative amount spends.</summary>
    public void AddCoins(int amount)
    {
        // The sum is made in long and then capped: 2,147,483,600 plus 500 gives 2,147,483,647
        // instead of wrapping to a negative balance. Nothing stops it at zero, so a caller that
        // spends checks the balance first.
        Coins = int.CreateSaturating((long)Coins + amount);
        Preferences.SetInt(PreferenceKeys.Cash, Coins);
        cashtextrefresh();
    }

    public void cashtextrefresh() => cash.Text = Readout.Digits(Preferences.GetInt(PreferenceKeys.Cash));

    /// <summary>
    /// The callback captures nothing and looks up the menu when the reward arrives; if no menu
    /// exists by then, no coins are paid.
    /// </summary>
    public void GetFreeCoins() => Ads.ShowRewardedVideoAd2(static () => instance.IfExists()?.ShowFreeRewardPanel());

    public void ShowFreeRewardPanel()
    {
        AddCoins(FreeCoins);
        // Comes after AddCoins so that the saved preferences include the new balance.
        Preferences.Save();
        FreeRewardpanel.SetActive(true);
    }

    public void SettingsBtn()
    {
        SettingsPanel.SetActive(true);
        if (Host.MemoryMegabytes >= LeastMegabytesToLogSettings) Ads.LogEvent(GameConstants.MENU_SETTING_BUTTON_CLICK);
        // Reloads the stored volumes, so slider moves that were not saved are dropped when the
        // panel opens again.
        ShowStoredVolumes();
    }

    public void Save()
    {
        Preferences.SetFloat(PreferenceKeys.MusicVolume, musicSlider.Value);
        Preferences.SetFloat(EffectsVolumeKey, vfxSlider.Value);
        bg_music.Volume = musicSlider.Value;
    }

    public void ExitButton()
    {
        ExitPanel.SetActive(true);
        Ads.LogEvent(GameConstants.MENU_EXIT_BUTTON_CLICK);
    }

    public void ExitYes() => Host.Quit();

    protected override void OnCreated()
    {
        delay = Wait.Seconds(Time.Delta);
        if (ispremium) ForgetPremiumChoice();
        ShowStoredVolumes();
        // Reads the slider, so the stored volumes must have been loaded into it first.
        bg_music.Volume = musicSlider.Value;
        // An existing menu keeps its place as instance, and the calendar is not opened a second
        // time.
        if (instance.Exists()) return;
        instance = this;
        // Despite its name, the flag is true once the calendar has been opened, and being static
        // it holds for later menus in the same process.
        if (!firstOpen) ShowCalendar();
        firstOpen = true;
    }

    protected override void OnFirstFrame()
    {
        // A failed or paused run can be left with the listener still paused, which would silence the theme.
        (Audio.AreEventsMuted, Audio.Listener.IsPaused) = (true, false);
        Time.Scale = 1;
        Ads.LogEvent(GameConstants.MAIN_MENU_APPEARANCE);
        // Until this line Coins is 0, so an earlier AddCoins would store the bare amount over the
        // saved balance.
        Coins = Preferences.GetInt(PreferenceKeys.Cash);
        cashtextrefresh();
        if (Preferences.GetInt(splash.MenuSeenKey) == 0) Preferences.SetInt(splash.MenuSeenKey, 1);
        if (ModeSelection.backBool) SwitchToGarage();
        // Vehicle 0 not yet owned marks a new player. It is granted here, before the selected
        // vehicle is shown.
        if (Preferences.GetInt(PreferenceKeys.Vehicle(0)) == 0) WelcomeNewPlayer();
        ShowSelectedVehicle();
        FirstTime();
        Delay(lightningon, LightningDelaySeconds);
    }

    private void lightningon() => lighning.IsEnabled = true;

    private void ShowStoredVolumes()
    {
        musicSlider.Value = Preferences.GetFloat(PreferenceKeys.MusicVolume, DefaultMusicVolume);
        vfxSlider.Value = Preferences.GetFloat(EffectsVolumeKey, DefaultEffectsVolume);
    }

    private void ShowCalendar()
    {
        dailyRewardCanvas?.IsEnabled = true;
        // Switching the panel off first makes the next call a real activation even if it was
        // already on.
        dailyRewardpanel?.SetActive(false);
        dailyRewardpanel?.SetActive(true);
    }

    private void WelcomeNewPlayer()
    {
        Preferences.SetInt(PreferenceKeys.Vehicle(0), 1);
        Ads.ShowAdaptiveBanner(AdFormations.BannerUnit);
        Ads.UpdateAdaptiveBannerPosition_BottomCenter();
    }
}
