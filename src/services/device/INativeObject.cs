namespace Mudline.Services.Device;

/// <summary>A handle to an object that lives on the system's side of a bridge.</summary>
public interface INativeObject : IDisposable
{
    void Call(string method, object argument);

    /// <summary>Calls a method that takes nothing and answers with a text.</summary>
    string Read(string method);
}
