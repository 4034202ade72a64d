/*
 * Checks when the engine creates, wakes, steps, draws and destroys components, and how rotations
 * convert to angles and back. Probes share one list of calls, so a single string shows the order
 * across several components. AssertCalls compares that list and then empties it, which makes each
 * check cover just what happened since the one before.
 */
namespace Mudline.Tests.Engine;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void PhasesRunInOrderOfCreationUnlessContentSetsAnother()
    {
        using var test = new TestScene(scene =>
        {
            scene.Create("A").Add(new Probe("a", calls));
            scene.Create("Off").Add(new Probe("off", calls) { IsEnabled = false });
            scene.Create("B").Add(new Probe("b", calls) { Order = -1 });
            scene.Create("Asleep", isActive: false).Add(new Probe("asleep", calls));
        });
        // Creation and waking run component by component, lowest order first. A disabled component
        // is created but not enabled; one on an inactive object is not even created until that
        // object wakes.
        AssertCalls("b.created b.enabled a.created a.enabled off.created");

        test.RunFrames();
        AssertCalls("b.first a.first b.step a.step b.frame a.frame b.late a.late");
    }

    [Fact]
    public void AnObjectWakesInsideTheCallAndDiesAtTheEndOfTheFrame()
    {
        using var test = new TestScene();
        var parent = test.Scene.Create("Parent", isActive: false);
        var probe = parent.CreateChild("Child").Add(new Probe("p", calls));
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        AssertCalls("p.created p.enabled p.disabled p.enabled");

        parent.Destroy();
        Assert.True(probe.Exists());
        test.RunFrames(2);
        // Destroying takes effect after the phases of the running frame. The second frame adds
        // nothing, which shows that no call follows the last one.
        AssertCalls("p.first p.step p.frame p.late p.disabled p.destroyed");
        Assert.False(probe.Exists());
        Assert.Empty(test.Scene.Root.Children);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentObjects()
    {
        using var test = new TestScene();
        var (kept, lost) = (test.Add(new Probe("kept", calls)), test.Add(new Probe("lost", calls)));
        kept.Owner.MakePersistent();
        test.Runtime.Scenes.Load("Test");
        Assert.True(lost.Exists());

        test.RunFrames();
        // The frame that carries out the load also holds its farewell calls. Once these are
        // cleared, the next frame shows who is left, and the missing "first" shows that the kept
        // object was not started anew.
        calls.Clear();
        test.RunFrames();
        AssertCalls("kept.step kept.frame kept.late");
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        using var runtime = new Runtime([], new RuntimeOptions());
        var faults = 0;
        runtime.Faulted += _ => faults++;
        // Created first, this probe throws before the other has its turn. It writes to a list of
        // its own, so the shared one holds just what the other did.
        runtime.Scenes.PersistentRoot.Add(new Probe("a", []) { EachFrame = () => throw new InvalidOperationException() });
        runtime.Scenes.PersistentRoot.Add(new Probe("b", calls));
        runtime.RunFrame(0.01f);
        Assert.Equal(1, faults);
        Assert.Contains("b.frame", calls);
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnBetweenThemUnlessItTeleports()
    {
        using var test = new TestScene { FramesPerSecond = 100 };
        var mover = test.Add(new Probe("mover", calls));
        var rider = mover.Owner.CreateChild("Rider", Vector3.UnitY);
        mover.EachStep = () => mover.Owner.Position += Vector3.UnitZ;
        test.RunFrames(5);
        Assert.Equal(2, rider.Position.Z);
        // Five frames make 0.05 s: two steps of 0.02 s and half a step over. The drawn place is
        // therefore midway between 1 and 2.
        Assert.Equal(1.5f, rider.DrawnPose.Position.Z, 0.001f);

        mover.EachStep = () => mover.Owner.Teleport(new Pose(Vector3.UnitZ * 100));
        test.RunFrames(2);
        // The third step has run by 0.06 s and half a step is left again; blending would draw the
        // rider at 51.
        Assert.Equal(100, rider.DrawnPose.Position.Z);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void YawTurnsRightPitchLooksDownAndAnglesReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotations.FromEuler(pitch, yaw, roll);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.Rotate(Vector3.UnitZ)) < 0.001f);
        // Compares rotations and not angles, because at a pitch of 90 different yaws and rolls
        // describe the same rotation.
        Assert.True(Rotations.DegreesBetween(rotation, Rotations.FromEuler(rotation.ToEuler())) < 0.1f);
        Assert.Equal(pitch, rotation.ToEuler().X, 0.1f);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
