namespace Mudline.Services.Device;

/// <summary>A handle to an object that lives on the system's side of a bridge.</summary>
public interface INativeObject : IDisposable
{
    void Call(string method, object argument);
}
