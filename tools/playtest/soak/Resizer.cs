/*
 * Runs xdotool on one copy's display to resize the window it finds there by name, holding up the
 * caller for about five seconds at most.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>Drags the game's window to another size from outside, as a player's window manager would.</summary>
internal sealed class Resizer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private int isMissing;

    public void Resize(string display, int width, int height)
    {
        if (isMissing != 0) return;
        var start = new ProcessStartInfo("xdotool", ["search", "--name", "Mudline", "windowsize", $"{width}", $"{height}"]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        try
        {
            using var tool = Process.Start(start)!;
            // Drains the pipe, since a tool that filled it would block until it was killed.
            tool.StandardError.ReadToEndAsync();
            if (!tool.WaitForExit(Patience)) tool.Kill();
        }
        catch (Win32Exception)
        {
            // Copies share this object across threads, so the exchange lets only the first failure
            // print.
            if (Interlocked.Exchange(ref isMissing, 1) == 0) Console.Error.WriteLine("xdotool is missing, so no window is resized; scripts/test installs it.");
        }
    }
}
