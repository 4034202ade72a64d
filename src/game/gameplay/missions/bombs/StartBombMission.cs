/*
 * Lets the zone show its start panel only while BM is not active.
 */
namespace Mudline.Game;

/// <summary>Offers the bomb defusal.</summary>
public sealed class StartBombMission : MissionStartZone
{
    public required BombMission BM;

    protected override bool IsMissionRunning => BM.isMissionActive;
}
