/*
 * Won also stands for an untimed mission once started, and Stuck for a drive or scoreboard that
 * failed.
 */
namespace Mudline.Playtest;

public enum MissionResult
{
    Won,
    Lost,
    Stuck,
}
