using System.Runtime.ExceptionServices;

namespace Mudline.Tests.Support;

/// <summary>A small scene on the real engine. An exception in any callback fails the test.</summary>
public sealed class TestScene : IDisposable
{
    public TestScene(Action<Scene>? build = null, string name = "Test", RuntimeOptions? options = null)
    {
        Runtime = new Runtime([new SceneDefinition(name, build ?? (_ => { }))], options ?? new RuntimeOptions { Seed = 1 });
        Runtime.Faulted += ExceptionDispatchInfo.Throw;
        Runtime.RunFrame(0);
    }

    public Runtime Runtime { get; }
    public Scene Scene => Runtime.Scenes.Active;
    public int FramesPerSecond { get; set; } = 50;

    /// <summary>Puts a component on a new object of its own.</summary>
    public T Add<T>(T component) where T : Component => Scene.Create(typeof(T).Name).Add(component);

    public void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++) Runtime.RunFrame(1f / FramesPerSecond);
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * FramesPerSecond));

    public void Dispose() => Runtime.Dispose();
}
