namespace Mudline.Engine.Audio;

/// <summary>
/// One sound on its way to the device. The main thread writes what it wants and the device's thread glides there;
/// each wish is a single word, so neither ever waits for the other.
/// </summary>
internal abstract class Voice
{
    public const float RampSeconds = 0.02f;

    private volatile float wantedLeft, wantedRight;
    private volatile float fadeSeconds = RampSeconds;
    private volatile bool isHeld, isReleased;
    private Vector2 gain;
    private float presence;

    /// <summary>Set once the voice has nothing more to say, and only by the device's thread.</summary>
    public bool IsSpent { get; protected set; }

    /// <summary>A held voice fades out and keeps its place.</summary>
    public void Steer(Vector2 wantedGain, bool holds) => (wantedLeft, wantedRight, isHeld) = (wantedGain.X, wantedGain.Y, holds);

    public void Release(float seconds = RampSeconds) => (fadeSeconds, isReleased) = (seconds, true);

    public void AddTo(Span<Vector2> mix, Span<float> scratch)
    {
        var isLeaving = isHeld || isReleased;
        if (isLeaving && presence == 0)
        {
            IsSpent |= isReleased;
            return;
        }

        if (!Read(scratch)) return;
        var seconds = (float)mix.Length / Sound.SampleRate;
        var wanted = new Vector2(wantedLeft, wantedRight);
        var from = gain * presence;
        gain = presence == 0 ? wanted : Vector2.Lerp(gain, wanted, Math.Min(seconds / RampSeconds, 1));
        presence = Maths.MoveTowards(presence, isLeaving ? 0 : 1, seconds / fadeSeconds);
        var step = (gain * presence - from) / mix.Length;
        for (var index = 0; index < mix.Length; index++) mix[index] += (from + step * index) * scratch[index];
    }

    /// <summary>For a sound that begins from silence by itself, whose attack a fade would only blunt.</summary>
    protected void SkipFadeIn() => (gain, presence) = (new Vector2(wantedLeft, wantedRight), 1);

    /// <summary>Fills the span, or answers false if there is nothing to hear yet.</summary>
    protected abstract bool Read(Span<float> samples);
}
