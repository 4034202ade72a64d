namespace Mudline.Game;

/// <summary>Which community the menu advertises, and where its banners lead. An empty choice advertises none.</summary>
public sealed class ConfigData
{
    public string Web3_Selection_Choice = "";
    public string FacebookLink = "";
    public string DiscordLink = "";
    public string TwitterLink = "";
}
