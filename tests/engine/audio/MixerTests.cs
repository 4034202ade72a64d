/*
 * Checks sound output by playing a constant-level sound in a test scene and reading the rendered
 * frames. Connect opens the output and prepares the sound, so it comes before the first Listen;
 * Listen alternates one game frame with one rendered buffer and appends the result to a running
 * record, from which tests take the last frame or the whole run. The test runner makes a new
 * instance per case, so scene and record start afresh. The first test skips Connect to cover play
 * without a device.
 */
namespace Mudline.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestScene scene = new();
    private readonly Sound steady = new(1, samples => Array.Fill(samples, Level));
    private readonly List<Vector2> heard = [];

    private Mixer Audio => scene.Runtime.Audio;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// At pitch 2 the two-second clip lasts one second. It has used 0.9 s when paused, the five
    /// paused seconds must not count, and a further 0.1 s after two frames takes it past its end.
    /// </summary>
    [Fact]
    public void WithoutADeviceAClipKeepsTimeAndIsNeverSynthesised()
    {
        var wasSynthesised = false;
        var source = scene.Add(new SoundSource { Clip = new Sound(2, _ => wasSynthesised = true), Pitch = 2, PlaysWhenEnabled = true });
        scene.RunSeconds(0.9f);
        source.Pause();
        scene.RunSeconds(5);
        Assert.False(source.IsPlaying);
        source.Play();
        scene.RunFrames(2);
        Assert.True(source.IsPlaying);
        scene.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(wasSynthesised);
    }

    [Theory]
    [InlineData("nothing", true, true, true)]
    [InlineData("listener paused", false, false, true)]
    [InlineData("listener volume", false, false, true)]
    [InlineData("events muted", true, true, false)]
    [InlineData("events stopped", true, true, false)]
    [InlineData("effects volume", false, true, false)]
    [InlineData("clock held", false, false, false)]
    public async Task EachSwitchSilencesItsOwnSoundsWithoutAClick(string change, bool effect, bool music, bool emitter)
    {
        await Connect();
        scene.Add(new SoundSource { Clip = steady, Loops = true, PlaysWhenEnabled = true, Volume = 0.1f });
        scene.Add(new SoundSource { Clip = steady, Loops = true, PlaysWhenEnabled = true, Volume = 0.2f, IsMusic = true });
        scene.Add(new SoundEmitter { Event = () => new Drone(), Volume = 0.4f }).Play();
        Listen(0.2f);

        Audio.Listener.IsPaused = change == "listener paused";
        Audio.Listener.Volume = change == "listener volume" ? 0 : 1;
        Audio.AreEventsMuted = change == "events muted";
        Audio.EffectsVolume = change == "effects volume" ? 0 : 1;
        if (change == "events stopped") Audio.GetBus("bus:/").StopAllEvents();
        if (change == "clock held") scene.Runtime.Time.Hold();

        // Volumes of 0.1, 0.2 and 0.4 give every subset its own sum, so the level tells which
        // sounds are left. With the effects volume at 0 that is the music: 0.5 * 0.2 = 0.1.
        Assert.Equal(Level * ((effect ? 0.1f : 0) + (music ? 0.2f : 0) + (emitter ? 0.4f : 0)), Listen(0.5f).X, 0.001f);
        // A click is a jump between neighbouring frames. With steps of at most 0.002, going from
        // 0.35 to silence has to take about 175 frames.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.002f));
    }

    [Fact]
    public async Task AClickIsHeardWhileTheListenerIsPaused()
    {
        await Connect();
        Audio.Listener.IsPaused = true;
        Audio.PlayInterfaceSound(steady);
        // The sound lasts one second, so it is still full at 0.5 s and over at 1.1 s.
        Assert.Equal(Level, Listen(0.5f).X, 0.001f);
        Assert.Equal(0, Listen(0.6f).X);
    }

    [Fact]
    public async Task ASourceInTheWorldComesFromItsSideAndFadesWithDistance()
    {
        await Connect();
        scene.Add(new Camera());
        // Three listens of 0.4 s outlast the one-second sound, so it has to loop.
        var source = scene.Add(new SoundSource { Clip = steady, Loops = true, PlaysWhenEnabled = true, SpatialBlend = 1, MaxDistance = 100 });
        var levels = new[] { 10f, 40, 100 }.Select(metres =>
        {
            source.Owner.Position = new Vector3(metres, 0, 0);
            return Listen(0.4f);
        }).ToArray();
        Assert.True(levels[0].Y > 2 * levels[0].X);
        Assert.InRange(levels[1].Y, 0.01f, levels[0].Y / 4);
        Assert.Equal(0, levels[2].Y, 0.001f);
    }

    [Fact]
    public async Task OneShotsNeitherPileUpNorClipAndMixingAllocatesNothing()
    {
        await Connect();
        var source = scene.Add(new SoundSource());
        for (var repeat = 0; repeat < 5; repeat++) source.PlayOnce(steady);
        // Five plays of one sound on one source stay at 0.5 instead of adding up to 2.5.
        Assert.Equal(Level, Listen(0.1f).X, 0.001f);

        for (var other = 0; other < 8; other++) scene.Add(new SoundSource()).PlayOnce(steady);
        Listen(0.1f);
        // Nine sources would sum to 4.5, so the peak shows that the mix is held just under full
        // scale.
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 0.99f);

        var frames = new Vector2[512];
        // The buffer is made before the count is read, and the earlier listens have already been
        // through this path, so the count covers just the work of one frame on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.RunFrames();
        Audio.OpenOutput().Render(frames);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Task Connect()
    {
        Audio.OpenOutput();
        Audio.EffectsVolume = 1;
        return steady.Prepare();
    }

    /// <summary>
    /// Renders as many samples per game frame as that frame lasts, and returns the last one, by
    /// which time a change of level has had the given seconds to settle.
    /// </summary>
    private Vector2 Listen(float seconds)
    {
        var frames = new Vector2[Sound.SampleRate / scene.FramesPerSecond];
        for (var frame = 0; frame < seconds * scene.FramesPerSecond; frame++)
        {
            scene.RunFrames();
            Audio.OpenOutput().Render(frames);
            heard.AddRange(frames);
        }

        return heard[^1];
    }

    private sealed class Drone : ISynthesiser
    {
        public void SetParameter(string name, float value) { }

        public void Render(Span<float> samples) => samples.Fill(Level);
    }
}
