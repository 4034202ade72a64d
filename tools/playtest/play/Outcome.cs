/*
 * Names how a level attempt stands; Stuck also covers one still running.
 */
namespace Mudline.Playtest;

public enum Outcome
{
    Complete,
    Failed,
    Stuck,
}
