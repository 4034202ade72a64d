using DravokSdk;

namespace Mudline.Game;

/// <summary>The zone where a vehicle is lost: the game stops and the fail panel shows.</summary>
public sealed class GameFail : PlayerZone
{
    private const int AdMemoryMegabytes = 1050;

    public required SceneObject gamefail;

    private bool istriger;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (istriger) return;
        istriger = true;
        Time.Scale = 0;
        Audio.AreEventsMuted = Audio.Listener.IsPaused = true;
        gamefail.SetActive(true);
        if (Host.MemoryMegabytes <= AdMemoryMegabytes) return;
        AdsHandler.Instance.LogEvent("Level_Failed_" + Progress.ShownNumber(GameManager.instance.CurrentLevel));
        AdsHandler.Instance.ShowInterstitialAd();
    }
}
