/*
 * Picks the verb whose usage text begins with the first word, hands it the remaining words and
 * turns its result into an exit code. A PlayFailure counts as a failed run, and a UsageException
 * prints every verb's usage.
 */
namespace Mudline.Playtest;

/// <summary>The developers' tool: plays, measures and photographs the game. It prints lines of key=value.</summary>
internal static class Program
{
    private const int Passed = 0;
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] words)
    {
        // Found outside the try block, because the usage handler lists them.
        var verbs = Catalogue.Of<IVerb>().ToList();
        try
        {
            // With no words at all, the null matches no verb and ends in the same usage error.
            var verb = verbs.Find(verb => verb.Usage.Split(' ')[0] == words.FirstOrDefault()) ?? throw new UsageException("Which verb?");
            return verb.Run(new Arguments(words[1..])) ? Passed : Failed;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine(misuse.Message);
            foreach (var verb in verbs) Console.Error.WriteLine($"  playtest {verb.Usage}");
            return Misused;
        }
    }
}
