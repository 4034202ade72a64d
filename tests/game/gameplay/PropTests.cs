/*
 * Checks small moving props, the two scene restart scripts and the lift for a stuck vehicle, each
 * in a TestScene where one call or a short run of time gives a known result.
 */
using Mudline.Game;

namespace Mudline.Tests.Game;

public class PropTests
{
    [Fact]
    public void MoversFollowTheClock()
    {
        using var test = new TestScene();
        var riser = test.Add(new MoveUpwards { speed = 3 }).Owner;
        var passenger = test.Add(new MoveWithSpaceShip { spaceShipPosition = riser }).Owner;
        passenger.Add(new MoveTowards());
        var spinner = test.Add(new BasicRotate()).Owner;
        var arrows = test.Add(new MovingOffSetY { arrows = new Material() }).arrows;
        var line = test.Add(new Line { Points = [default, default] });
        // The list holds the spinner seven times and then the riser. As the spinner stays at the
        // origin, the line's second point can only come from the eighth entry.
        test.Add(new DrawLine { _lineRenderer = line, PointList = [.. Enumerable.Repeat(spinner, 7), riser] });
        test.RunSeconds(1);

        Assert.Equal(3, passenger.Position.Y, 0.01f);
        Assert.Equal(60, spinner.Euler.X, 0.1f);
        Assert.Equal(-0.5f, arrows.TextureOffset.Y, 0.01f);
        Assert.Equal([Vector3.Zero, riser.Position], line.Points);
    }

    [Fact]
    public void BothRestartsLoadTheSceneAgainButOnlyOneStartsTheClock()
    {
        using var test = new TestScene();
        test.Runtime.Time.Scale = 0;
        var loader = test.Add(new LoadScene());
        loader.SceneLoad();
        test.RunFrames();
        Assert.Equal((false, 0f), (loader.Exists(), test.Runtime.Time.Scale));

        // This half relies on the time scale of 0 that the first restart left alone; only the
        // second restart sets it to 1.
        var restarter = test.Add(new restartScript());
        restarter.RestartCall();
        test.RunFrames();
        Assert.Equal((false, 1f), (restarter.Exists(), test.Runtime.Time.Scale));
    }

    [Fact]
    public void ALiftNeverMovesToTheRight()
    {
        using var test = new TestScene();
        var stuck = test.Add(new respawncar { rbCar = new Vector3(5, 2, 0) });
        // Twenty lifts of 2 give a height of 40. The X of 5 is not added, or the object would end
        // at 100; it drifts left instead.
        for (var lift = 0; lift < 20; lift++) stuck.Respawn();
        Assert.Equal(40, stuck.Owner.Position.Y);
        Assert.InRange(stuck.Owner.Position.X, -19, -1);
    }
}
