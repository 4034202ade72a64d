using System.ComponentModel;
using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>Where each thread of a stuck process is, written down by the debugger before the process is killed.</summary>
internal static class StackDump
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Returns what became of it: the file's path, or why there is none.</summary>
    public static string Take(int process, string path)
    {
        var start = new ProcessStartInfo("gdb", ["-p", $"{process}", "-batch", "-ex", "thread apply all bt"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using var debugger = Process.Start(start)!;
            var (output, errors) = (debugger.StandardOutput.ReadToEndAsync(), debugger.StandardError.ReadToEndAsync());
            if (!debugger.WaitForExit(Patience)) debugger.Kill();
            debugger.WaitForExit();
            File.WriteAllText(path, output.Result + errors.Result);
            return path;
        }
        catch (Win32Exception)
        {
            return "no stacks, since gdb is missing";
        }
    }
}
