/*
 * Plays at random from a fixed seed; the scene count keeps a run stuck in the menu from passing.
 */
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class MonkeyTests
{
    [Fact]
    public Task RandomPlayBreaksNothing() => FreshProcess.Run(() =>
    {
        var run = new MonkeyRun(seed: 3, minutes: 5).Play();
        Assert.Empty(run.Findings);
        Assert.True(run.Scenes > 2, "The monkey never left the menu.");
    });
}
