/*
 * Menu buttons lead from here to the ad handler, which shows ads and logs events, or through Open
 * to the device, with addresses taken from the link settings.
 */
using Mudline.Services;
using Mudline.Services.Configuration;

namespace Mudline.Game;

// What the menu's buttons ask of the ads, the analytics and the browser.
public sealed partial class MenuManager
{
    private const int FirstBackPressWithAd = 3;

    public static int backCounter;

    private LinkSettings Links => Runtime.Services.Settings.Links;

    public void BackBtnAd()
    {
        // The count is static, so it outlives this menu object, and this method only raises it:
        // presses 1 and 2 show nothing, while press 3 and those after it ask for an interstitial.
        if (++backCounter >= FirstBackPressWithAd) Ads.ShowInterstitialAd();
    }

    public void ActiveRectFormation() => AdFormations.ShowRectangle();

    public void DisableRectFormation() => AdFormations.ShowBanner();

    public void EarnRewardBtnClick() => Ads.LogEvent(GameConstants.EARN_REAWRD_BUTTON_CLICK);

    public void DailyMissionBtnClick() => Ads.LogEvent(GameConstants.MENU_DAILY_MISSION_BUTTON);

    public void AchievementBtnClick() => Ads.LogEvent(GameConstants.MENU_ACHIEMENTS_BUTTON);

    public void MenuDailyRewardBtnClick() => Ads.LogEvent(GameConstants.MENU_DAILY_REWARD_BUTTON_CLICK);

    public void VandrelReference()
    {
        Ads.LogEvent(GameConstants.VANDREL_CROSS_PROMOTION);
        Open(Links.CrossPromotion);
    }

    public void MoreGames() => Open(Links.MoreGames);

    public void Rateus() => Open(Links.Rating);

    public void PrivacyPolicy() => Open(Links.Privacy);

    private void Open(string address) => Runtime.Services.Device.OpenLink(address);
}
