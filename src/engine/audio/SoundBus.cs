namespace Mudline.Engine.Audio;

/// <summary>A group of emitters that can be stopped together.</summary>
public sealed class SoundBus
{
    public const string MasterPath = "bus:/";

    internal List<SoundEmitter> Emitters { get; } = [];

    public void StopAllEvents()
    {
        foreach (var emitter in Emitters) emitter.Stop();
    }
}
