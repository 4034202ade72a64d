using DravokSdk;

namespace Mudline.Game;

/// <summary>The prize wheel, on the object that turns: an ad buys a spin, and the slot it stops on is paid.</summary>
public sealed class WheelManager : Component
{
    private const float PrizeDelaySeconds = 1;

    public readonly SpinWheel wheel = new(Prizes.Count);
    public required SceneObject win;
    public required Label winT;

    /// <summary>Clockwise round the face from twelve o'clock.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [50, 100, 1000, 50, 2500, 2000, 1500, 500];

    /// <summary>From the start of a spin until its prize shows.</summary>
    public bool IsBusy { get; private set; }

    public void Spin() => AdsHandler.Instance.ShowRewardedVideoAd2(SpinNow);

    public void SpinNow()
    {
        if (IsBusy || !IsRunning) return;
        IsBusy = true;
        StartSequence(wheel.StartNewRun());
    }

    public void DisplayReward()
    {
        IsBusy = false;
        win.SetActive(true);
    }

    public void OkWin() => win.SetActive(false);

    protected override void OnCreated()
    {
        wheel.go = Owner;
        wheel.AddCallback(Pay);
    }

    private void Pay(int slot)
    {
        var coins = Prizes[slot - 1];
        Delay(DisplayReward, PrizeDelaySeconds);
        winT.Text = Readout.Digits(coins) + " COINS";
        MenuManager.instance.AddCoins(coins);
        Preferences.Save();
    }
}
