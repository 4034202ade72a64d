namespace Mudline.Playtest;

/// <summary>How far an attempt at a mission has come.</summary>
public enum MissionStage
{
    Offered,
    Playing,
    Ended,
    Board,
}
