/*
 * Watches the menu's coin balance frame by frame and throws a burst when it has risen. The coin
 * objects are made once and reused; those from landed up to thrown are in flight, and their
 * positions follow from the elapsed time alone.
 */
using Mudline.Content.Sounds;

namespace Mudline.Content.Screens.Rewards;

/// <summary>Whenever the wallet grows, coins burst from the button that did it and fly into the counter.</summary>
internal sealed class CoinBurst(MenuManager menu) : Component
{
    private const int MostCoins = 18;
    private const float FlightSeconds = 0.9f;
    private const float GapSeconds = 0.035f;
    private const int CoinsPerChime = 5;
    private const float GoldenAngle = 137.5f;

    private readonly SceneObject[] coins = new SceneObject[MostCoins];
    /// <summary>
    /// Null until the first frame has run. A comparison with null fails, so the opening balance
    /// sets off no burst.
    /// </summary>
    private int? balance;
    private int thrown;
    private int landed;
    private float elapsed;
    private Vector2 source;
    private Vector2 counter;

    protected override void OnCreated()
    {
        for (var index = 0; index < MostCoins; index++) coins[index] = Owner.Art("Coin", Icons.Coin, Place.Centre(0, 0, 42, 42)).Owner.Hidden();
    }

    // An ad pays while it still covers the screen, so the burst waits for it to close.
    protected override void OnFrame()
    {
        if (Time.IsHeld) return;
        if (menu.Coins - balance is > 0 and var gain) Throw(gain);
        balance = menu.Coins;
        elapsed += Time.Delta;
        for (var index = landed; index < thrown; index++) Fly(index, (elapsed - index * GapSeconds) / FlightSeconds);
    }

    /// <summary>
    /// A gain of 100 would give 2 coins and is raised to 5, 500 gives 10, and 10000 is held to 18.
    /// A new gain restarts the burst, even in mid-flight.
    /// </summary>
    private void Throw(int gain)
    {
        var screen = Frame.Of(Owner);
        source = Runtime.Ui.Selected is { IsActiveInScene: true } button ? screen.ToLocal(Frame.Of(button).Centre) : Vector2.Zero;
        counter = screen.ToLocal(Frame.Of(menu.cash.Owner.Parent!.Children[0]).Centre);
        (thrown, landed, elapsed) = (Math.Clamp(gain / 50, CoinsPerChime, MostCoins), 0, 0);
        coins.SetActive(false);
    }

    private void Fly(int index, float progress)
    {
        var coin = coins[index];
        coin.SetActive(progress is > 0 and < 1);
        // Coins land in index order, so the count can serve as the loop's start. Coins 0, 5, 10
        // and 15 chime.
        if (progress >= 1 && landed++ % CoinsPerChime == 0) Owner.Play(SoundBank.Coin);
        var flung = source + Figure.Around(0, 0, 90 + index * 8, index * GoldenAngle) * Ease.OutQuad(Maths.Clamp01(progress * 2));
        coin.LocalPosition = new Vector3(Vector2.Lerp(flung, counter, MathF.Pow(Maths.Clamp01(progress), 4)), 0);
        coin.LocalScale = new Vector3(0.25f + 0.75f * MathF.Abs(Maths.Cos(progress * 540 + index * 40)), 1, 1);
    }
}
