/*
 * Follows analytics events, remote configuration values, stored revenue sums and the event journal
 * through a running SdkScene. Configuration comes from a LoopbackServer or from a file in the
 * game's folder, and results are read from the log, the preferences, the events and the static
 * FirebaseManager.Main. Several tests depend on what is done before the first Run, because that is
 * when the services have not yet started.
 */
using System.Globalization;
using DravokSdk.Firebase;
using Mudline.Game;
using Mudline.Services;
using Kind = DravokSdk.Firebase.FirebaseManager.DefaultValue.ValueType;

namespace Mudline.Tests.Sdk;

public sealed class AnalyticsTests
{
    [Fact]
    public Task Early_events_are_sent_once_and_first_and_a_connection_allows_one_call() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene();
        var handler = game.Runtime.Scenes.Active.Create("Logger").Add(new FirebaseHandler());
        // No frame has run yet, so the manager is not initialized, and a lookup has to report
        // failure instead of throwing.
        Assert.False(FirebaseManager.Main.Initialized || FirebaseManager.Main.TryGetLong("early", out _));
        game.Ads.LogEvent("first");
        game.Ads.LogEvent("second");

        game.Run(0.02f);
        // One Connect pays for one call: SetScreen uses it up and sends screen_view, so the
        // LogEvent after it is dropped.
        handler.Connect(handler);
        handler.SetScreen("Garage");
        handler.LogEvent("unconnected");

        Assert.Equal(["first", "second", "screen_view"], game.Run(0.02f).Events);
    });

    [Fact]
    public Task Remote_values_from_a_server_read_the_same_in_German() => FreshProcess.Run(() =>
    {
        // Builds the German separators on the invariant culture, so no installed culture data is
        // needed. Under it a culture-dependent parse would read "0.25" as 25, because the point is
        // the group separator.
        CultureInfo.DefaultThreadCurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        using var server = new LoopbackServer
        {
            Answer = LoopbackServer.Page("""{ "revenue_threshold": 0.25, "ad_count_threshold": "many", "steps": "0.5;;1.5" }"""),
        };
        // The blank value for flag is there to provoke the "is Empty" message, while share tests
        // that a default is parsed independently of culture as well.
        using var game = new SdkScene($$"""{ "addresses": { "remoteConfig": "{{server.Address}}" } }""", adjust: scene =>
            scene.Root.FindAllBelow<FirebaseManager>().Single()._defaultValues = [new("share", "0.1", Kind.Double), new("flag", " ", Kind.Bool)]);
        var remote = FirebaseManager.Main;

        // The server sends "many" for this threshold, which is no number, so reaching 5 shows that
        // the default was kept.
        game.RunUntil(() => game.LogLines.Contains("Dodovo Ad Count threshold set to: 5"));

        Assert.Contains("Dodovo Revenue threshold set to: 0.25", game.LogLines);
        Assert.Contains("Remote Config Default Value for flag is Empty", game.LogLines);
        Assert.Equal(0.1, remote.GetDouble("share"));
        // The steps value has an empty middle part: reading it as numbers skips that part, reading
        // it as strings keeps it.
        Assert.Equal([0.5, 1.5], remote.GetDoubles("steps"));
        Assert.Equal(["0.5", "", "1.5"], remote.GetStrings("steps"));
    });

    [Fact]
    public Task The_games_reader_copies_its_record_once_and_activates_later_changes_to_the_file() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene("""{ "addresses": { "remoteConfig": "remote.json" } }""");
        var file = game.PathOf("remote.json");
        File.WriteAllText(file, """{ "Web3_Selection_Choice": "discord", "inter_enable": false, "inter_time": "soon" }""");
        var reader = game.Runtime.Scenes.Active.Create("Reader").Add(new FirebaseRemoteConfigScript());
        // Zeroed so that the 45 expected below must have been written by the reader; "soon" cannot
        // be read as a time, and the default takes its place.
        GameManager.inGameInterTime = 0;

        game.Run(3);
        Assert.Equal(("discord", true, 45), (reader.allConfigData.Web3_Selection_Choice, GameManager.inGameInterEnable, GameManager.inGameInterTime));

        File.WriteAllText(file, """{ "Web3_Selection_Choice": "twitter", "inter_enable": false, "inter_time": "soon" }""");
        // Gives the file a time that differs from the first write however coarse the file system's
        // clock is. It also lies in the past, so a check for a newer file would miss the change.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        game.Run(3);
        Assert.Contains("Updated keys: Web3_Selection_Choice", game.LogLines);
        // The manager serves the new value, while the reader's record still holds what it copied
        // the first time.
        Assert.Equal(("discord", "twitter"), (reader.allConfigData.Web3_Selection_Choice, FirebaseManager.Main.GetString("Web3_Selection_Choice")));
    });

    [Fact]
    public Task A_bad_stored_sum_counts_as_nothing_and_purchases_wait_for_the_scene_to_settle() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(1);
        var saved = game.Runtime.Preferences;
        // Not a number, infinite, overflowing, negative, and written with a comma. Each must count
        // as 0, so adding 0.03 stores exactly 0.03.
        foreach (var sum in (string[])["NaN", "Infinity", "1e999", "-1", "0,05"])
        {
            saved.SetString("Dodovo_Revenue_1", sum);
            DodovoManager.CheckTheRevenue_1(0.03);
            Assert.Equal("0.03", saved.GetString("Dodovo_Revenue_1"));
        }

        // The same call is made twice: about one second into the game it yields no event during
        // the next three, and after those it is reported.
        Assert.Equal("", game.EventsOf(() => DodovoManager.CheckTheRevenue_3(1), seconds: 3));
        Assert.Equal("Dodovo_Revenue_3", game.EventsOf(() => DodovoManager.CheckTheRevenue_3(1)));
    });

    [Fact]
    public Task The_journal_is_capped_and_keeps_the_newest_events() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene();
        // About 5 MB of events, more than twice the upper limit checked below. The lower limit of
        // 1 MB shows that capping does not throw the whole journal away.
        for (var count = 0; count < 500; count++) game.Runtime.Services.Analytics.LogEvent(new string('x', 10_000));
        game.Runtime.Services.Analytics.LogEvent("newest");

        Assert.Contains("newest", game.Run(0.1f).Events);
        // Adds up every file whose name begins with analytics, so moving old events to a second
        // file would not escape the cap.
        Assert.InRange(Directory.GetFiles(game.PathOf(""), "analytics*").Sum(file => new FileInfo(file).Length), 1 << 20, 2_200_000);
    });
}
