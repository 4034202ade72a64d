using Mudline.Services.Device;

namespace Mudline.Tests.Sdk;

/// <summary>An Android device whose network the test can pull, and which notes the calls made across its bridge.</summary>
internal sealed class ScriptedDevice : IDevice, IAndroidBridge
{
    public DeviceLocale Locale => new("en");
    public bool IsNetworkReachable { get; set; } = true;
    public IAndroidBridge Android => this;
    public List<string> Calls { get; } = [];

    public void OpenLink(string address) => Calls.Add(address);

    public INativeObject Create(string className) => new Handle(className, Calls);

    public INativeObject GetCurrentActivity() => new Handle("activity", Calls);

    public INativeObject CallStatic(string className, string method) => new Handle($"{className}.{method}()", Calls);

    private sealed class Handle(string name, List<string> calls) : INativeObject
    {
        public void Call(string method, object argument) => calls.Add($"{name}.{method}({argument})");

        // Its locale is a plain one of its own, not read across the bridge.
        public string Read(string method) => throw new NotSupportedException();

        public void Dispose() { }

        public override string ToString() => name;
    }
}
