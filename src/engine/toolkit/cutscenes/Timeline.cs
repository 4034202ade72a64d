namespace Mudline.Engine.Toolkit;

/// <summary>Plays a script of cues, moves and camera shots in game time, from the top each time it is switched on.</summary>
public sealed class Timeline : Component
{
    private const int AboveTheMainCamera = 1;

    private readonly List<Track> tracks = [];
    private readonly List<Track> shots = [];
    private Camera? camera;

    /// <summary>Seconds since it was switched on.</summary>
    public float Elapsed { get; private set; }

    public Timeline At(float seconds, Action cue) => During(seconds, seconds, _ => cue());

    /// <summary>Calls every frame with the progress from 0 to 1. The last call is always with 1, however long a frame is.</summary>
    public Timeline During(float from, float to, Action<float> animate)
    {
        tracks.Add(new Track(from, to, animate));
        return this;
    }

    /// <summary>Cuts to a shot. The timeline's camera has the picture for as long as the timeline's object is active.</summary>
    public Timeline Film(float from, float to, Shot shot)
    {
        var lens = camera ??= Owner.CreateChild("Camera").Add(new Camera { Priority = AboveTheMainCamera });
        shots.Add(new Track(from, to, progress => shot.Aim(lens, progress)));
        return this;
    }

    /// <summary>Blends an even pace, at an easing of 0, with one that starts and ends at rest, at 1.</summary>
    public static float Eased(float progress, float easing) => float.Lerp(progress, Maths.SmoothStep(0, 1, progress), easing);

    protected override void OnEnabled()
    {
        Elapsed = 0;
        foreach (var track in tracks.Concat(shots)) track.IsOver = false;

        // The camera takes over at once, and may be drawn through before this component's first frame.
        Play(shots);
    }

    protected internal override void OnFrame()
    {
        Elapsed += Time.Delta;
        Play(tracks);
        Play(shots);
    }

    // A cue may switch the timeline off; nothing after it plays then.
    private void Play(List<Track> script)
    {
        foreach (var track in script)
            if (IsRunning) track.Play(Elapsed);
    }

    private sealed class Track(float from, float to, Action<float> animate)
    {
        public bool IsOver { get; set; }

        public void Play(float seconds)
        {
            if (IsOver || seconds < from) return;
            IsOver = seconds >= to;
            animate(IsOver ? 1 : Maths.InverseLerp(from, to, seconds));
        }
    }
}
