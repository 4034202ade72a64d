namespace Mudline.Services.Device;

/// <summary>The way to the objects of an Android system, through which its own screens are opened and its locale is read.</summary>
public interface IAndroidBridge
{
    INativeObject Create(string className);

    INativeObject GetCurrentActivity();

    /// <summary>The object that a static method of a class, called with nothing, answers with.</summary>
    INativeObject CallStatic(string className, string method);
}
