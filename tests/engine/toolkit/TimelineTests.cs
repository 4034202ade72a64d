/*
 * Plays one Timeline twice by switching its object on, and checks that camera, actor and cues
 * behave alike each time and that the main camera returns afterwards.
 */
namespace Mudline.Tests.Toolkit;

public class TimelineTests
{
    [Fact]
    public void FilmsFromTheMomentItIsSwitchedOnAndPlaysAgainFromTheTop()
    {
        using var test = new TestScene { FramesPerSecond = 10 };
        var main = test.Add(new Camera());
        var (cutscene, actor) = (test.Scene.Create("Cutscene", isActive: false), test.Scene.Create("Actor"));
        var (tripod, mark, cues) = (new Vector3(0, 2, -9), new Vector3(5, 0, 0), 0);
        // The object is still inactive, so the timeline can be filled before it starts. At 10
        // frames a second no frame falls on 0.51 s, yet the actor must end exactly on mark.
        cutscene.Add(new Timeline())
            .During(0.51f, 0.52f, progress => actor.Position = mark * progress)
            .Film(0, 2, new Shot(new Spline([tripod]), () => actor.Position))
            .At(1, () => cues++)
            .At(2, () => cutscene.SetActive(false));

        for (var showing = 1; showing <= 2; showing++)
        {
            cutscene.SetActive(true);
            // No frame has run yet, so the shot must take over within SetActive.
            var lens = test.Runtime.Stage.ActiveCamera!.Owner;
            Assert.Equal(tripod, lens.Position);
            test.RunSeconds(3);
            Assert.Equal((showing, mark), (cues, actor.Position));
            Assert.InRange(Vectors.DegreesBetween(lens.Forward, mark - tripod), 0, 0.1f);
            Assert.Same(main, test.Runtime.Stage.ActiveCamera);
        }
    }
}
