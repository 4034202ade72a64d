/*
 * Runs the card game from the ad to the payment. Spin asks for the ad, SpinCards starts the
 * sequence, and ShuffleAndReveal moves the cards, draws one and leaves its index in num for
 * DisplayReward to pay. IsBusy spans that whole path and keeps a second round from starting.
 * ResetLuckyCard turns the last card back for the next round.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The lucky cards: an ad buys a shuffle, then one card is drawn by lot and pays by its place in the list.</summary>
public sealed class ImageShuffler : Component
{
    public const float RestingScale = 0.6f;

    private const float ChosenScale = 0.7f;
    private const int CoinsPerPlace = 1000;
    private const int CoverChild = 3;
    private const float RestSeconds = 0.2f;
    private const float RevealSeconds = 0.5f;
    private const float PrizeDelaySeconds = 2;

    public static int num;

    public required List<Image> imageObjects;
    public required List<SceneObject> randomPositions;
    public required SceneObject rewardPnl;
    public required Label rewardTxt;
    public int shuffleCount = 5;
    public float shuffleDuration = 1;
    public float revealDelay = 2.5f;
    public Image? selectedImage;

    /// <summary>From the first shuffle until the prize shows.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>At every shuffle, and when the chosen card turns over.</summary>
    public SceneEvent CardsMoved { get; } = new();

    /// <summary>
    /// The first card pays 1000 and the fifth 5000, so the order of imageObjects sets the prizes.
    /// </summary>
    public static int PrizeOf(int card) => (card + 1) * CoinsPerPlace;

    public void Spin() => AdsHandler.Instance.ShowRewardedVideoAd2(SpinCards);

    public void SpinCards()
    {
        // A call during a round, or while the component is not running, is ignored.
        if (IsBusy || !IsRunning) return;
        IsBusy = true;
        StartSequence(ShuffleAndReveal());
    }

    public void DisplayReward()
    {
        IsBusy = false;
        rewardPnl.SetActive(true);
        rewardTxt.Text = Readout.Digits(PrizeOf(num)) + " COINS";
        MenuManager.instance.AddCoins(PrizeOf(num));
        Preferences.Save();
    }

    public void ResetLuckyCard()
    {
        if (selectedImage is { } card) (CoverOf(card).Alpha, card.Owner.LocalScale) = (1, new Vector3(RestingScale));
        // DisplayReward reads num, so a reset between the draw and the payment would turn the
        // prize into that of the first card.
        num = 0;
    }

    private static Image CoverOf(Image card) => card.Owner.Children[CoverChild].Get<Image>();

    private IEnumerable<Wait> ShuffleAndReveal()
    {
        // The reward comes while the ad is still up, and the cards should not start behind it.
        while (Time.IsHeld) yield return Wait.NextFrame;
        for (var shuffle = 0; shuffle < shuffleCount; shuffle++)
        {
            ShuffleImages();
            // The rest lets the moves finish before the next shuffle. With the default values five
            // shuffles take about 6 seconds, and the prize follows about 5 seconds later.
            yield return Wait.Seconds(shuffleDuration + RestSeconds);
        }

        yield return Wait.Seconds(revealDelay);
        // Drawn independently of the shuffles, which use the cosmetic generator and only change
        // where the cards lie.
        selectedImage = imageObjects[num = Random.Range(0, imageObjects.Count)];
        Tween.Fade(CoverOf(selectedImage), 0, RevealSeconds);
        Tween.Scale(selectedImage.Owner, ChosenScale, RevealSeconds, Ease.OutBack, () => Delay(DisplayReward, PrizeDelaySeconds));
        CardsMoved.Raise();
    }

    private void ShuffleImages()
    {
        ShuffleList(randomPositions);
        // Only the slots are shuffled; the cards keep their list order and with it their prizes.
        // Zip ends with the shorter list, so a card without a slot stays put.
        foreach (var (card, slot) in imageObjects.Zip(randomPositions)) Tween.Move(card.Owner, slot.Position, shuffleDuration, Ease.InOutQuad);
        CardsMoved.Raise();
    }

    private void ShuffleList<T>(List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The range includes last itself, so an entry may keep its place, which an even
            // shuffle needs.
            var drawn = Runtime.CosmeticRandom.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
