namespace Mudline.Services.Configuration;

/// <summary>The outside pages that the menu can open. A link left empty has no button.</summary>
public sealed class LinkSettings
{
    public string Rating { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string CrossPromotion { get; init; } = "";
    public string Privacy { get; init; } = "";
    public string CommunityPage { get; init; } = "";
    public string CommunityChat { get; init; } = "";
    public string CommunityFeed { get; init; } = "";
}
