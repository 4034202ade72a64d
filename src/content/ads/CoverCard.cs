/*
 * Copies the state of the covering ad onto the card: the headline once, when the card appears, and
 * the footers and the countdown on every frame.
 */
using Mudline.Content.Texts;
using Mudline.Game;
using Mudline.Services.Ads;

namespace Mudline.Content.Ads;

/// <summary>Keeps the full-screen card in step with the house ad that is up.</summary>
internal sealed class CoverCard(HouseAdClient client) : Component
{
    private readonly Readout seconds = new();

    public required Label Kicker { get; init; }
    public required Image Progress { get; init; }
    public required Label SecondsLeft { get; init; }

    /// <summary>Of the three footers, one shows at a time.</summary>
    public required SceneObject Skippable { get; init; }

    public required SceneObject Counting { get; init; }
    public required SceneObject Earned { get; init; }

    protected override void OnEnabled()
    {
        Kicker.Text = Runtime.Translate(client.Covering?.Format == FullScreenFormat.AppOpen ? AdTexts.WelcomeBack : AdTexts.InTheGarage);
        // Updates at once, so that the card does not open with the footer of the ad before.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (client.Covering is not { } ad) return;
        Skippable.SetActive(!ad.IsRewarded);
        Counting.SetActive(ad.SecondsLeft > 0);
        Earned.SetActive(ad.IsRewarded && ad.SecondsLeft == 0);
        // The bar grows as the time runs out: with a quarter of CountdownSeconds left, it stands
        // at 0.75.
        Progress.Fill = 1 - ad.SecondsLeft / HouseAd.CountdownSeconds;
        // Rounding up shows 1 while 0.2 seconds are left, so 0 appears only when the countdown is
        // over.
        seconds.Show(SecondsLeft, MathF.Ceiling(ad.SecondsLeft));
    }
}
