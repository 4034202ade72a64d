/*
 * Each sound gets its own child object below a shared holder, which is looked up by name and
 * created on first use.
 */
namespace Mudline.Game;

/// <summary>Makes sound sources at run time, gathered under one child of their owner.</summary>
public static class CreateAudioSource
{
    private const string HolderName = "All Audio Sources";

    public static SoundSource NewAudioSource(
        SceneObject go, string audioName, float minDistance, float maxDistance, float volume, Sound? audioClip,
        bool loop, bool playNow, bool destroyAfterFinished)
    {
        var holder = go.FindChild(HolderName) ?? go.CreateChild(HolderName);
        // Either distance being other than 0 makes the sound fully spatial: 0 and 20 give a blend
        // of 1, 0 and 0 a blend of 0.
        var source = holder.CreateChild(audioName).Add(new SoundSource
        {
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            SpatialBlend = minDistance != 0 || maxDistance != 0 ? 1 : 0,
            Volume = volume,
            Clip = audioClip,
            Loops = loop,
            PlaysWhenEnabled = playNow,
        });
        // Only the sound's own child goes, and the holder stays. The delay is one length of the
        // clip, even for a loop, and 0 without a clip.
        if (destroyAfterFinished) source.Owner.Destroy(audioClip?.Seconds ?? 0);
        return source;
    }

    public static void NewHighPassFilter(SoundSource? source, float freq, float level) =>
        source.IfExists()?.Owner.Add(new HighPassFilter { CutOffHertz = freq, Resonance = level });
}
