namespace Mudline.Content.Sounds;

/// <summary>A piece in four-four time: one chord to a bar, and the parts that play over them.</summary>
internal sealed class Song(float beatsPerMinute, string chords, params Part[] parts)
{
    private const int Verses = 2;
    private const float Loudness = 0.2f;
    private const float Room = 0.3f;

    private readonly string[] bars = Notation.Bars(chords);
    private readonly float barSeconds = 4 * 60 / beatsPerMinute;

    private float VerseSeconds => bars.Length * barSeconds;

    public Sound ToLoop() => Tape.Loop(Verses * VerseSeconds, Loudness, tape => Record(tape, Verses));

    public Sound ToJingle(float ringSeconds) => Tape.OneShot(VerseSeconds + ringSeconds, Loudness, tape => Record(tape, verses: 1));

    private void Record(Tape tape, int verses)
    {
        foreach (var part in parts) Record(tape, verses, part);
        tape.AddReverb(Room);
    }

    // Notes that are alike are synthesised once, which is most of why a minute of music takes a fraction of a second.
    private void Record(Tape tape, int verses, Part part)
    {
        foreach (var alike in Notation.Read(part, bars).GroupBy(note => (note.Hertz, Held: note.Length * barSeconds)))
        {
            var (hertz, held) = alike.Key;
            var take = Tape.Render(part.Instrument.Note(hertz, held), held + part.Instrument.RingSeconds);
            foreach (var verse in Enumerable.Range(1, verses).Where(verse => verse == (part.Verse ?? verse)))
                foreach (var note in alike)
                    tape.Add((verse - 1) * VerseSeconds + note.Start * barSeconds, take, part.Volume * note.Accent * tape.Any(0.85f, 1));
        }
    }
}
