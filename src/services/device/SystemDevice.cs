using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Mudline.Services.Device;

/// <summary>The desktop that the game runs on.</summary>
public sealed class SystemDevice : IDevice
{
    private volatile bool isNetworkReachable = true;

    /// <param name="watchesNetwork">Off while every address is on this machine, which can always be reached.</param>
    public SystemDevice(bool watchesNetwork = false)
    {
        if (!watchesNetwork) return;
        NetworkChange.NetworkAvailabilityChanged += (_, change) => isNetworkReachable = change.IsAvailable;
        isNetworkReachable = NetworkInterface.GetIsNetworkAvailable();
    }

    public DeviceLocale Locale { get; init; } = DeviceLocale.OfSystem();
    public bool IsNetworkReachable => isNetworkReachable;
    public IAndroidBridge? Android => null;

    public void OpenLink(string address)
    {
        if (Web.ParseHttp(address) is not { } page)
        {
            Log.Warning($"Only http and https links are opened, not \"{address}\".");
            return;
        }

        try
        {
            using var browser = Process.Start(Opener(page.AbsoluteUri));
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started: {failure.Message}");
        }
    }

    // The address is one argument of a fixed program: links come from remote configuration, and no shell may read them.
    private static ProcessStartInfo Opener(string page) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page]);
}
