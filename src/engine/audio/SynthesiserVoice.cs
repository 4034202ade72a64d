/*
 * Passes each block straight to the synthesiser and reports it as audible, even when silent.
 */
namespace Mudline.Engine.Audio;

/// <summary>A synthesiser being played.</summary>
internal sealed class SynthesiserVoice(ISynthesiser synthesiser) : Voice
{
    public ISynthesiser Synthesiser => synthesiser;

    protected override bool Read(Span<float> samples)
    {
        synthesiser.Render(samples);
        return true;
    }
}
