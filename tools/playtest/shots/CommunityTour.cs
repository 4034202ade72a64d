/*
 * Shows the menu's community invitation and then the banner behind it. The settings carry one
 * address and point to a remote configuration file that carries the other, so the two sources can
 * be told apart. That file has to be in the session's folder before the menu is reached.
 */
namespace Mudline.Playtest;

/// <summary>The invitation and the banner, with settings and remote configuration that name a community.</summary>
public sealed class CommunityTour : ITour
{
    public const string ChatAddress = "https://example.org/chat";
    public const string BannerAddress = "https://example.org/banner";

    public string Name => "community";
    public string Settings => $$"""{ "links": { "communityChat": "{{ChatAddress}}" }, "addresses": { "remoteConfig": "remote.json" } }""";

    public static void WriteRemoteConfiguration(string folder) =>
        File.WriteAllText(Path.Combine(folder, "remote.json"), $$"""{ "Web3_Selection_Choice": "discord", "DiscordLink": "{{BannerAddress}}" }""");

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        WriteRemoteConfiguration(player.Session.Folder);
        player.ReachMenu();
        player.WaitFor("Join");
        camera.Shoot("community-invitation");
        player.Press("Close");
        camera.Shoot("community-banner");
    }
}
