namespace Mudline.Playtest;

/// <summary>Kills a process that is saving, again and again, and sees what its profile has kept.</summary>
public sealed class KillsVerb : IVerb
{
    private const string VictimOption = "--victim";
    private const string WrittenAt = "written at";
    private const string Twin = "twin";
    private const int LongestLifeMilliseconds = 1500;
    private const int MostLostMilliseconds = 1000;

    public string Usage => "kills [--count N]";

    private static int Now => (int)(Environment.TickCount64 % int.MaxValue);

    /// <summary>Milliseconds of changes that one kill lost; nothing if it left the profile unreadable or half written.</summary>
    public static int? KillOnce(string folder, int afterMilliseconds)
    {
        using var victim = ChildRuns.Start(["kills", VictimOption, folder]);
        victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        var killedAt = Now;
        victim.Kill();
        victim.WaitForExit();

        var wasDamaged = false;
        void NoteDamage(LogLevel level, string line) => wasDamaged |= line.Contains(folder);
        Log.Written += NoteDamage;
        using var profile = Profile.TryOpen(folder)!;
        Log.Written -= NoteDamage;
        var writtenAt = profile.Preferences.GetInt(WrittenAt, -1);
        return wasDamaged || writtenAt != profile.Preferences.GetInt(Twin) ? null : Math.Max(killedAt - writtenAt, 0);
    }

    public bool Run(Arguments arguments)
    {
        if (arguments.Text(VictimOption) is { } victimFolder) SaveForEver(victimFolder);
        using var folder = new TemporaryFolder();
        var losses = Enumerable.Range(0, arguments.Number("--count") ?? 200).Select(_ => KillOnce(folder.Path, Random.Shared.Next(LongestLifeMilliseconds))).ToList();
        Console.WriteLine($"kills={losses.Count} unreadable={losses.Count(loss => loss is null)} most_lost_ms={losses.Max()}");
        return losses.All(loss => loss <= MostLostMilliseconds);
    }

    // Half of the time it forces a save in every frame, so that a kill is likely to land in the middle of one.
    private static void SaveForEver(string folder)
    {
        var saved = Profile.TryOpen(folder)!.Preferences;
        var runtime = new Runtime([], new RuntimeOptions { Preferences = saved });
        var forcesSaves = Random.Shared.Next(2) == 0;
        for (var frame = 0; ; frame++)
        {
            saved.SetInt(WrittenAt, Now);
            saved.SetInt(Twin, saved.GetInt(WrittenAt));
            runtime.RunFrame(0);
            if (forcesSaves || frame == 0) saved.Save();
            else Thread.Sleep(1);
            if (frame == 0) Console.WriteLine("saving");
        }
    }
}
