/*
 * Load hands FinishLoading to the client's timed wait, and that sets Response or reports the
 * missing unit. The client calls RecordFirstSight each frame, and the first call that finds the
 * banner both shown and loaded raises the impression and its payment.
 */
namespace Mudline.Services.Ads;

/// <summary>One house banner. Its impression counts the first time that it is on screen after a load.</summary>
internal sealed class HouseBanner(HouseAdClient client, string unitId, BannerSize size) : IBannerView
{
    private bool wasSeen;
    private bool isReleased;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;

    public BannerSize Size => size;
    public BannerPosition Position { get; set; }
    public bool IsShown { get; set; }
    public AdResponse? Response { get; private set; }
    public bool IsVisible => IsShown && Response is not null;

    public void Load(AdRequest request) => client.AfterLoading(FinishLoading);

    public void RecordFirstSight()
    {
        if (wasSeen || !IsVisible) return;
        // Set before the events, so a handler that leads back here cannot count twice. Hiding and
        // showing again does not reset it.
        wasSeen = true;
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(client.ImpressionValue);
    }

    public void Dispose()
    {
        isReleased = true;
        client.Release(this);
    }

    private void FinishLoading()
    {
        // Dispose does not cancel a wait already begun.
        if (isReleased) return;
        if (unitId.Length == 0)
        {
            FailedToLoad?.Invoke(HouseAdClient.NoUnitError);
            return;
        }

        (Response, wasSeen) = (new AdResponse(unitId, HouseAdClient.SourceId), false);
        Loaded?.Invoke();
    }
}
