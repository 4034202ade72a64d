namespace Mudline.Content.Levels;

/// <summary>The career's levels, in the order they are played.</summary>
public static class Career
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        PineHollow.Level,
        RiverCrossing.Level,
        RedCanyon.Level,
        HyenaRidge.Level,
        BorderPost.Level,
        ThunderPass.Level,
        SnowLine.Level,
        GlacierShelf.Level,
        BlackBog.Level,
        NightRun.Level,
        Summit.Level,
    ];
}
