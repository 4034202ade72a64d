namespace Mudline.Content.Sounds;

/// <summary>What one instrument plays, in <see cref="Notation"/>, moved up by some octaves. With a verse set it sits out the others.</summary>
internal sealed record Part(Instrument Instrument, float Volume, string Notes, int Octave = 0, int? Verse = null);
