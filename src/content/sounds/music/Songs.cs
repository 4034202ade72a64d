/*
 * Holds the scores: a tempo, one chord for each bar, and parts written in the text that Notation
 * reads. Each property builds a new Song whenever it is read, and no note is synthesised until
 * that Song records onto a tape. The number of chords sets the length of a verse, and a part's
 * bars repeat under them, so a part ends evenly only if its bar count divides the chord count.
 */
using static Mudline.Content.Sounds.Instruments;

namespace Mudline.Content.Sounds;

/// <summary>The menu's theme, the radio's stations and the jingles. Each tune passes to another instrument for its second verse.</summary>
internal static class Songs
{
    /// <summary>
    /// Sixteen bars for sixteen chords, eight steps to a bar; the end of a line parts bars just as
    /// "|" does. The A#4 in the last bar is the third of its F# chord: 9 + 1 + 12 * 5 = pitch 70.
    /// </summary>
    private const string OpenCountryTune = """
        B4 - - F#4 B4 C#5 D5 - | D5 - - E5 D5 - B4 - | A4 - - F#4 A4 - D5 - | C#5 - - - - - . .
        B4 - - F#4 B4 C#5 D5 - | G5 - - F#5 E5 - D5 - | F#5 - - D5 A4 - D5 - | E5 - - - - - D5 E5
        G5 - - - D5 - G5 - | A5 - - G5 E5 - C#5 - | F#5 - - E5 D5 - A4 - | B4 - D5 - F#5 - - -
        G5 - - F#5 E5 - B4 - | D5 - - E5 D5 - B4 - | C#5 - - D5 E5 - A4 - | C#5 - - - A#4 - - .
        """;

    private const string TailgateTune = """
        D4 E4 G4 - B4 - A4 G4 | B4 - D5 - - - B4 D5 | E5 - E5 D5 C5 - E5 - | D5 - B4 - - - . .
        D4 E4 G4 - B4 - A4 G4 | B4 - E5 - - D5 B4 G4 | A4 - A4 B4 A4 - F#4 - | D4 - - - . . B4 D5
        E5 - G5 - - E5 G5 - | E5 D5 C5 - - - D5 E5 | D5 - G5 - D5 - B4 A4 | B4 - G4 - - - G4 A4
        C5 - E5 - G5 - E5 C5 | D5 - F#5 - E5 D5 A4 - | B4 A4 G4 - - - - - | . . A4 - F#4 - . .
        """;

    /// <summary>
    /// The G#4 in the last bar belongs to the E major chord under it, so tune and chords must
    /// change together.
    /// </summary>
    private const string HeadlampsTune = """
        E5 - - A4 - - C5 D5 | E5 - - F5 - - C5 - | E5 - - G5 - - E5 C5 | D5 - - - - - . .
        E5 - - A4 - - C5 D5 | E5 - - F5 - - A5 - | G5 - - E5 - - C5 E5 | D5 - - B4 - - . .
        F5 - E5 D5 - - A4 - | C5 - D5 E5 - - A5 - | A5 - G5 F5 - - C5 - | D5 - E5 G5 - - - -
        F5 - E5 D5 - - A5 - | A5 - G5 F5 - - C5 D5 | E5 - - - B4 - D5 - | B4 - - - G#4 - - .
        """;

    private const string LowRangeTune = """
        . . E4 G4 A4 - B4 - | D5 B4 - A4 G4 - E4 - | . . G4 A4 B4 - D5 - | E5 - - C#5 A4 - - -
        . . E4 G4 A4 - B4 - | D5 B4 - D5 E5 - G5 - | F#5 - E5 D5 - - A4 - | B4 - - - - - . .
        E5 - - G5 - - E5 D5 | D5 - - B4 - - G4 - | A4 - - D5 - - F#5 - | E5 - - - - D5 B4 D5
        E5 - - G5 - - A5 G5 | F#5 - - A5 - - F#5 D5 | F#5 - - - D#5 - B4 - | B4 A4 G4 F#4 - - . .
        """;

    /// <summary>
    /// At 96 beats a minute a bar lasts 2.5 seconds, so the two verses take 80. The guitar's 1, 5,
    /// 8 and 9 leave out the third; over Bm, with the octave added, they are pitches 47, 54, 59 and
    /// 61.
    /// </summary>
    public static Song OpenCountry => new(96, "Bm|G|D|A|Bm|G|D|A|G|A|D|Bm|Em|G|A|F#",
        new Part(Flute, 0.42f, OpenCountryTune, Verse: 1),
        new Part(Horn, 0.5f, OpenCountryTune, Octave: -1, Verse: 2),
        new Part(Bell, 0.14f, OpenCountryTune, Verse: 2),
        new Part(Guitar, 0.26f, "1 5 8 5 9 5 8 5", Octave: 1),
        new Part(Strings, 0.09f, "135", Octave: 2),
        new Part(Bass, 0.45f, "1 - - 1 - - 5 -"),
        new Part(Kick, 0.5f, "x . . o x . . ."),
        new Part(Tom, 0.3f, ". . x . . . x . | . . x . . . x o | . . x . . . x . | . . x . o o x x"),
        new Part(Snare, 0.25f, ". x . x", Verse: 2),
        new Part(Shaker, 0.14f, "x o x o x o x o"));

    /// <summary>
    /// Bass and guitar take turns: the bass plays on the beats, the guitar's triads between them.
    /// The volume applies to each note of a triad, not to the chord as a whole.
    /// </summary>
    public static Song Tailgate => new(116, "G|G|C|G|G|Em|D|D|C|C|G|Em|C|D|G|D",
        new Part(Harmonica, 0.38f, TailgateTune, Verse: 1),
        new Part(Fiddle, 0.4f, TailgateTune, Verse: 2),
        new Part(Banjo, 0.17f, "1 3 8 1 3 8 1 5 3 5 8 3 5 8 5 3", Octave: 2),
        new Part(Guitar, 0.09f, ". 135 . 135 . 135 . 135", Octave: 2),
        new Part(Bass, 0.55f, "1 . 5 . 1 . 5 . | 1 . 5 . 1 . 3 5"),
        new Part(Kick, 0.5f, "x o x o"),
        new Part(Snare, 0.24f, ". . x o . . x o . . x o . o x o"),
        new Part(Shaker, 0.12f, "o x o x o x o x"));

    /// <summary>
    /// Bars of one part may be divided differently: the snare's fourth has sixteen steps instead of
    /// four, and the x at steps 5 and 13 still falls on the second and fourth beats.
    /// </summary>
    public static Song Headlamps => new(108, "Am|F|C|G|Am|F|C|G|Dm|Am|F|G|Dm|F|E|E",
        new Part(SynthLead, 0.34f, HeadlampsTune, Verse: 1),
        new Part(Bell, 0.4f, HeadlampsTune, Verse: 2),
        new Part(Horn, 0.26f, HeadlampsTune, Octave: -1, Verse: 2),
        new Part(SynthBass, 0.42f, "1 1 8 1 1 1 8 1"),
        new Part(SynthBass, 0.13f, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 9 8", Octave: 3),
        new Part(Strings, 0.12f, "135", Octave: 2),
        new Part(Kick, 0.7f, "x x x x"),
        new Part(Snare, 0.45f, ". x . x | . x . x | . x . x | . . . . x . . . . . . . x . o x"),
        new Part(Hat, 0.22f, "o . x o o . x o o . x o o . x o"));

    /// <summary>
    /// PowerChord adds its own fifth and octave, so its part names single degrees; "135" would
    /// stack three such chords.
    /// </summary>
    public static Song LowRange => new(126, "Em|Em|G|A|Em|Em|D|Em|C|G|D|Em|C|D|B|B",
        new Part(LeadGuitar, 0.26f, LowRangeTune, Verse: 1),
        new Part(Organ, 0.34f, LowRangeTune, Verse: 2),
        new Part(PowerChord, 0.22f, "1 - 1 1 - 1 1 1 | 1 - - 1 - 1 5 4", Octave: 1),
        new Part(Bass, 0.5f, "1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 5 4"),
        new Part(Kick, 0.7f, "x . . x x . . . | x . . x . x . ."),
        new Part(Snare, 0.55f, ". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x"),
        new Part(Hat, 0.25f, "x o x o x o x o"),
        new Part(Cymbal, 0.2f, "x | . | . | ."));

    /// <summary>
    /// Twelve steps to a bar make triplets, three to a beat. No part uses chord degrees, so the
    /// chords serve here just to set the length of two bars.
    /// </summary>
    public static Song Fanfare => new(168, "C|C",
        new Part(Horn, 0.6f, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 | C6 - - ."),
        new Part(Horn, 0.35f, "E4 G4 C5 E5 - C5 C5 - F5 D5 - G5 | E5 - - ."),
        new Part(Horn, 0.4f, "C3 - F3 G3 | C3 - - ."),
        new Part(Snare, 0.3f, "x o o x o o x o o x x x | x"),
        new Part(Cymbal, 0.35f, ". | x"),
        new Part(Kick, 0.6f, "x . x x | x"));

    /// <summary>
    /// One bar of two seconds. The tom strikes on the fourth step, 0.75 seconds in, together with
    /// the horns' last and longest note.
    /// </summary>
    public static Song Defeat => new(120, "Cm",
        new Part(Horn, 0.6f, "G4 F#4 F4 Eb4 - - - ."),
        new Part(Horn, 0.45f, "Eb3 D3 Db3 C3 - - - ."),
        new Part(Tom, 0.5f, ". . . x . . . ."));
}
