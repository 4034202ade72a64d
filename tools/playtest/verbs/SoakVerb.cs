namespace Mudline.Playtest;

/// <summary>Plays several copies of the game in real windows for a long time under the C library's heap checks, and counts crashes and hangs.</summary>
public sealed class SoakVerb : IVerb
{
    private const int UsualMinutes = 30;
    private const int UsualCopies = 4;

    public string Usage => "soak [--minutes M] [--copies N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        if (arguments.Number(SoakPlay.CopyOption) is not null) return SoakPlay.Play(arguments);
        // Each soak drives its own ways through the game unless told to repeat one.
        var seed = arguments.Number(SoakPlay.SeedOption) ?? Random.Shared.Next(1_000_000);
        using var soak = new Soak(arguments.Number("--copies") ?? UsualCopies, arguments.Number("--minutes") ?? UsualMinutes, seed);
        return soak.Run();
    }
}
