/*
 * Starts the runtime with the start-up objects and a temporary data folder, then lets a test drive
 * it by frames, keys and pointer presses. The constructor writes the settings, adds the services
 * and runs a first frame; after that time moves only through Run and the methods that call it.
 * Logged events are read back from the journal in the folder, so a test sees what was really
 * written.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;
using DravokSdk;
using Mudline.Content.Ads;
using Mudline.Playtest;
using Mudline.Services;
using Mudline.Services.Ads;

namespace Mudline.Tests.Sdk;

/// <summary>The shipped start-up objects, and an empty scene to move on to. Only one to a process.</summary>
internal sealed class SdkScene : IDisposable
{
    /// <summary>
    /// Fifty frames make one simulated second.
    /// </summary>
    private const float FrameSeconds = 0.02f;

    private readonly TemporaryFolder folder = new();
    private readonly ConcurrentQueue<string> lines = new();

    /// <param name="adjust">Changes the start-up scene before it wakes.</param>
    public SdkScene(string settings = "{}", ScriptedAds? network = null, Action<Scene>? adjust = null, bool isDebugBuild = false)
    {
        Log.WritesDebugLines = true;
        Log.Written += (_, line) => lines.Enqueue(line);
        // The settings must be on disk before the hub that is given this folder is added.
        File.WriteAllText(PathOf("settings.json"), settings);
        Runtime = new Runtime([new("Start", Build), new("Empty", _ => { })], new RuntimeOptions { Host = new Host { IsDebugBuild = isDebugBuild } });
        // Rethrows a fault with its stack trace kept, so that it fails the test instead of passing
        // unseen.
        Runtime.Faulted += ExceptionDispatchInfo.Throw;
        var root = Runtime.Scenes.PersistentRoot;
        // The initializer runs before the outer Add, so a scripted network joins the root ahead of
        // the hub that uses it.
        root.Add(network is null
            ? new ServiceHub { DataFolder = folder.Path, Device = Device }
            : new ServiceHub { DataFolder = folder.Path, Device = Device, Ads = root.Add(network) });
        Runtime.RunFrame(0);

        void Build(Scene scene)
        {
            // Runtime is read when the event fires, not when the handler is added.
            SdkObjects.Build(scene).onNetworksInitialized.Add(() => NetworksInitializedAt.Add(Runtime!.Time.RealNow));
            adjust?.Invoke(scene);
        }
    }

    public Runtime Runtime { get; }
    public ScriptedDevice Device { get; } = new();
    public List<double> NetworksInitializedAt { get; } = [];
    public IEnumerable<string> LogLines => lines;
    public AdsHandler Ads => AdsHandler.Instance;
    /// <summary>
    /// The cast throws when the services hold another client, such as a scripted network.
    /// </summary>
    public HouseAdClient House => (HouseAdClient)Runtime.Services.Ads;
    /// <summary>
    /// Reads the journal afresh on each access, so keep the list if it is needed twice.
    /// </summary>
    public List<string> Events => EventsIn(folder.Path);

    public static List<string> EventsIn(string dataFolder) =>
        [.. Read(Path.Combine(dataFolder, "analytics.jsonl")).Select(entry => (string)entry["event"]!)];

    public static IEnumerable<JsonNode> Read(string journal) => File.Exists(journal) ? File.ReadLines(journal).Select(line => JsonNode.Parse(line)!) : [];

    public string PathOf(string name) => folder.PathOf(name);

    public T Find<T>() => Runtime.Scenes.FindAll<T>().First();

    public SdkScene Run(float seconds)
    {
        // Rounded to whole frames: 0.1 seconds runs five, and less than half a frame runs none.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++) Runtime.RunFrame(FrameSeconds);
        return this;
    }

    /// <summary>For whatever waits on a real server, which takes its own time.</summary>
    public void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // One frame for each look at the condition; the minute is real time, not simulated.
            Run(FrameSeconds);
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>The events that an action and the seconds after it log.</summary>
    public string EventsOf(Action action, float seconds = 0.2f)
    {
        // Events are told apart by position: those already in the journal are counted first and
        // then skipped.
        var before = Events.Count;
        action();
        return string.Join(' ', Run(seconds).Events.Skip(before));
    }

    public bool CanPress(string name) => Reachable(name) is not null;

    public void Press(string name)
    {
        var point = Frame.Of(Reachable(name)?.Owner ?? throw new InvalidOperationException($"{name} cannot be reached.")).Centre;
        Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, PointerPhase.Pressed, point));
        // Press and release are both queued before a frame runs, and the five frames after them
        // let the click take effect.
        Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, PointerPhase.Released, point));
        Run(0.1f);
    }

    public void Tap(Key key)
    {
        Runtime.Input.SendKey(key, isDown: true);
        Runtime.Input.SendKey(key, isDown: false);
        Run(0.1f);
    }

    public void Dispose()
    {
        // The runtime goes first, because its services write to the folder.
        Runtime.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A covered button is passed over in favour of a reachable one of the same name.
    /// </summary>
    private Button? Reachable(string name) =>
        Runtime.Scenes.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == name && Runtime.Ui.CanReach(button));
}
