namespace Mudline.Services.Device;

/// <summary>The way to the objects of an Android system, through which its own screens are opened.</summary>
public interface IAndroidBridge
{
    INativeObject Create(string className);

    INativeObject GetCurrentActivity();
}
