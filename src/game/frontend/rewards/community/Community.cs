using Mudline.Services.Configuration;

namespace Mudline.Game;

/// <summary>One of the places where players meet: its name in remote configuration, the key that says it was joined, and its two addresses.</summary>
public sealed record Community(string Name, string JoinedKey, Func<LinkSettings, string> JoinAddress, Func<ConfigData, string> BannerAddress)
{
    public static Community Page { get; } = new("facebook", "facebook", links => links.CommunityPage, remote => remote.FacebookLink);
    public static Community Chat { get; } = new("discord", "Discord", links => links.CommunityChat, remote => remote.DiscordLink);
    public static Community Feed { get; } = new("twitter", "Twitter", links => links.CommunityFeed, remote => remote.TwitterLink);

    public static Community? Named(string name) => Array.Find([Page, Chat, Feed], community => community.Name == name);
}
