namespace Mudline.Content.Sounds;

/// <summary>
/// Reads music written as text. Bars are parted by "|" and divided evenly among their words: "F#4" is a note, "-" holds the one before,
/// "." rests, "x" and the softer "o" strike a drum, and digits are degrees of the bar's chord ("1" its root, "135" the whole triad).
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const float SoftAccent = 0.5f;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11, 12, 14];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10, 12, 14];

    public static string[] Bars(string text) => text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The part's bars repeat for as long as there are chords.</summary>
    public static List<Note> Read(Part part, string[] chords)
    {
        var bars = Bars(part.Notes);
        var notes = new List<Note>();
        var sounding = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var words = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var step = 0; step < words.Length; step++)
            {
                var slot = new Note(bar + (float)step / words.Length, 1f / words.Length, part.Octave * Octave, words[step] == "o" ? SoftAccent : 1);
                if (words[step] == "-")
                {
                    Lengthen(notes, sounding, slot.Length);
                    continue;
                }

                sounding = notes.Count;
                notes.AddRange(Pitches(words[step], chords[bar]).Select(pitch => slot with { Pitch = slot.Pitch + pitch }));
            }
        }

        return notes;
    }

    private static void Lengthen(List<Note> notes, int first, float bars)
    {
        for (var index = first; index < notes.Count; index++) notes[index] = notes[index] with { Length = notes[index].Length + bars };
    }

    private static IEnumerable<int> Pitches(string word, string chord) => word switch
    {
        "." => [],
        "x" or "o" => [0],
        _ when char.IsDigit(word[0]) => word.Select(degree => Root(chord) + (chord.EndsWith('m') ? Minor : Major)[degree - '1']),
        _ => [Semitone(word) + Octave * (word[^1] - '0' + 1)],
    };

    // Roots lie in the octave above a bass guitar's lowest E, so an accompaniment never leaps far.
    private static int Root(string chord) => 28 + (Semitone(chord) + 8) % Octave;

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
