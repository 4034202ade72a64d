namespace Mudline.Engine.Audio;

/// <summary>An endless sound made as it is heard, shaped by named parameters.</summary>
public interface ISynthesiser
{
    /// <summary>Called on the main thread, so it should only store the value. Unknown names are ignored.</summary>
    void SetParameter(string name, float value);

    /// <summary>Called on the device's thread to overwrite the span with the next samples.</summary>
    void Render(Span<float> samples);
}
