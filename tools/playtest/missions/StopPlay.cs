using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Sits through the ad, for the vehicle that is parked at the stop.</summary>
public sealed class StopPlay : MissionPlay
{
    public override string Name => "stop";
    public override bool IsTimed => false;
    public override string StartButton => "Swap";

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartRewardedStop>().Owner;

    public override void Start(ScriptedPlayer player)
    {
        var arrivedIn = OffroadCarController.instance;
        player.PressAndWatchAd(StartButton);
        player.WaitUntil(() => OffroadCarController.instance != arrivedIn, "the parked vehicle");
    }
}
