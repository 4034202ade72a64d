using Mudline.Services.Configuration;

namespace Mudline.Game;

/// <summary>One of the places where players meet: its name in remote configuration, the key that says it was joined, its addresses and its events.</summary>
public sealed record Community(
    string Name, string JoinedKey, Func<LinkSettings, string> JoinAddress, Func<ConfigData, string> BannerAddress,
    string PopupEvent, string JoinEvent, string BannerEvent)
{
    public static Community Page { get; } = new(
        "facebook", "facebook", links => links.CommunityPage, remote => remote.FacebookLink,
        "facebook_popup_appeared", "join_facebook", "facebook_click_through_banner");

    public static Community Chat { get; } = new(
        "discord", "Discord", links => links.CommunityChat, remote => remote.DiscordLink,
        "discord_popup_appeared", "join_discord", "discord_click_through_banner");

    public static Community Feed { get; } = new(
        "twitter", "Twitter", links => links.CommunityFeed, remote => remote.TwitterLink,
        "twitter_popup_appeared", "join_twitter", "twitter_click_through_banner");

    public static Community? Named(string name) => Array.Find([Page, Chat, Feed], community => community.Name == name);
}
