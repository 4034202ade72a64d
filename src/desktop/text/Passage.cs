/*
 * Turns a request's text into what is shaped, keeping one link entry for each UTF-16 unit of it.
 * The constructor copies plain stretches and link words in turn, then applies capitals and finds
 * the reading direction from the result.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Mudline.Desktop.Text;

/// <summary>A label's text as it is shown: without its tags, in capitals if it is a heading, and with the link of each character.</summary>
internal sealed partial class Passage
{
    /// <summary>
    /// Runs parallel to Text: "See &lt;link=a&gt;it&lt;/link&gt;." becomes "See it." with four
    /// nulls, "a" twice and a null.
    /// </summary>
    private readonly List<string?> links = [];

    public Passage(TextRequest request)
    {
        var text = new StringBuilder();
        var done = 0;
        foreach (var link in request.IsRich ? Link().Matches(request.Text) : Enumerable.Empty<Match>())
        {
            Append(request.Text[done..link.Index], null);
            Append(link.Groups["words"].Value, link.Groups["address"].Value);
            done = link.Index + link.Length;
        }

        Append(request.Text[done..], null);
        Text = request.Lettering == Lettering.Heading ? Capitals(text.ToString(), request.Language) : text.ToString();
        IsRightToLeft = Directions.ReadsFromTheRight(Text);

        void Append(string words, string? address)
        {
            text.Append(words);
            links.AddRange(Enumerable.Repeat(address, words.Length));
        }
    }

    public string Text { get; }
    public bool IsRightToLeft { get; }

    public string? LinkAt(int index) => links[index];

    /// <summary>
    /// Each replacement is one character for one, or the links would slip out of step. Turkish i
    /// becomes İ first, because the invariant step would make it I.
    /// </summary>
    private static string Capitals(string text, string language) =>
        (language == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).Replace('ß', 'ẞ').ToUpperInvariant();

    [GeneratedRegex("<link=\"?(?<address>[^\">]*)\"?>(?<words>.*?)</link>", RegexOptions.Singleline)]
    private static partial Regex Link();
}
