/*
 * Shows an invitation when enabled with isShow set. Community.Named turns the configured choice
 * into a community, and Show switches on the panel that matches it, or closes them with null.
 * Joining records the community's key, logs, opens the link and adds coins; the stored key keeps
 * later invitations to that community away.
 */
using DravokSdk;
using Mudline.Services;

namespace Mudline.Game;

/// <summary>Invites the player, for coins, to the community that remote configuration names, until they have joined it.</summary>
public sealed class Web3Announcement : Component
{
    private const float DefaultPanelSeconds = 0.1f;

    public required SceneObject mainPanle;
    public required SceneObject default_Panel;
    public required SceneObject facebook_Panel, discord_Panel, twitter_Panel;
    public required FirebaseRemoteConfigScript firebaseRemoteConfigScript;
    public int coinsToAdd = 10000;
    public bool isShow;

    public void JoinFacebook() => Join(Community.Page);
    public void JoinDiscord() => Join(Community.Chat);
    public void JoinTwitter() => Join(Community.Feed);

    public void HideDefaultPanle() => default_Panel.SetActive(false);

    public void HidePopup()
    {
        HideDefaultPanle();
        Show(null);
    }

    protected override void OnEnabled()
    {
        // A one-shot request: it is cleared even if nothing gets shown, so it has to be set again
        // for another try.
        if (!isShow) return;
        isShow = false;
        var community = Community.Named(firebaseRemoteConfigScript.allConfigData.Web3_Selection_Choice);
        // An unknown name gives null, which leaves the panels as they are.
        if (community is null || Preferences.GetInt(community.JoinedKey) != 0) return;
        Show(community);
        AdsHandler.Instance.LogEvent(community.PopupEvent);
        Delay(HideDefaultPanle, DefaultPanelSeconds);
    }

    protected override void OnDisabled() => Show(null);

    private void Show(Community? community)
    {
        // Null equals none of the communities, so the main panel and the three others go off
        // together.
        mainPanle.SetActive(community is not null);
        facebook_Panel.SetActive(community == Community.Page);
        discord_Panel.SetActive(community == Community.Chat);
        twitter_Panel.SetActive(community == Community.Feed);
    }

    private void Join(Community community)
    {
        Preferences.SetInt(community.JoinedKey, 1);
        AdsHandler.Instance.LogEvent(community.JoinEvent);
        Runtime.Services.Device.OpenLink(community.JoinAddress(Runtime.Services.Settings.Links));
        MenuManager.instance.AddCoins(coinsToAdd);
    }
}
