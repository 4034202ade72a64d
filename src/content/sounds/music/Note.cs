namespace Mudline.Content.Sounds;

/// <summary>A note in a score. Its start and length are counted in bars, its pitch in semitones with middle C at 60.</summary>
internal readonly record struct Note(float Start, float Length, int Pitch, float Accent)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
