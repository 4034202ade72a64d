namespace Mudline.Game;

/// <summary>Offers the drift mission.</summary>
public sealed class StartDriftMission : StuntStartZone
{
    protected override bool IsMissionRunning => SMM.isDriftActive;
}
