namespace Mudline.Content.Vehicles;

/// <summary>The bars on a vehicle's card, each up to 1 for the best in the garage.</summary>
public readonly record struct CardBars(float Speed, float Acceleration, float Handling, float Braking)
{
    private const float Shortest = 0.35f;

    public static CardBars Of(Tuning tuning) => new(
        Rank(tuning, rival => rival.TopSpeed), Rank(tuning, rival => rival.Acceleration),
        Rank(tuning, rival => rival.Steering), Rank(tuning, rival => rival.Brakes));

    private static float Rank(Tuning tuning, Func<Tuning, float> figure) =>
        Maths.Lerp(Shortest, 1, Maths.InverseLerp(Tunings.All.Min(figure), Tunings.All.Max(figure), figure(tuning)));
}
