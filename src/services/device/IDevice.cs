namespace Mudline.Services.Device;

/// <summary>The parts of the system around the game: its language, its network, its browser and its own screens.</summary>
public interface IDevice
{
    DeviceLocale Locale { get; }

    /// <summary>Whether there is a network at all; it says nothing of what can be reached through it.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Missing on every other system.</summary>
    IAndroidBridge? Android { get; }

    /// <summary>Opens an http or https page in the browser, and refuses anything else.</summary>
    void OpenLink(string address);
}
