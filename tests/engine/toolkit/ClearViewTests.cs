using Mudline.Engine.Graphics;
using Mudline.Engine.Toolkit;

namespace Mudline.Tests.Engine;

// The camera looks along +Z at what it follows, 10 m ahead; boards 2 m square stand across the line or far off it.
public class ClearViewTests
{
    private static readonly Mesh Board = new(
        [
            new(new(-1, 0, 0), -Vector3.UnitZ, 0, 0, default), new(new(-1, 2, 0), -Vector3.UnitZ, 0, 0, default),
            new(new(1, 2, 0), -Vector3.UnitZ, 0, 0, default), new(new(1, 0, 0), -Vector3.UnitZ, 0, 0, default),
        ],
        [0, 1, 2, 0, 2, 3]);

    private static readonly Vector3 OnTheLine = new(0, 0, 5);
    private static readonly Vector3 FarAway = new(300, 0, 300);

    // Each way that a board gets onto the line: moved there, held by something moved there, put there, or passed by the line itself.
    public static TheoryData<string> Ways => ["moved", "carried", "arrived", "line moved"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_board_that_gets_onto_the_line_fades_within_a_few_frames_and_comes_back_once_it_is_off(string way)
    {
        using var test = new TestScene();
        var (camera, subject) = (test.Scene.Create("Camera"), test.Scene.Root.CreateChild("Subject", new Vector3(0, 1, 10)));
        camera.Position = Vector3.UnitY;
        camera.Add(new ClearView { Camera = camera.Add(new Camera()), Subject = () => subject });
        var holder = test.Scene.Root.CreateChild("Cart", way == "carried" ? FarAway : Vector3.Zero);
        var board = way == "arrived" ? null : Place(holder, way is "moved" ? FarAway : way is "carried" ? Vector3.Zero : OnTheLine + FarAway);
        test.RunFrames(30);
        Assert.Equal(1, board?.Opacity ?? 1);

        switch (way)
        {
            case "moved": board!.Owner.Position = OnTheLine; break;
            case "carried": holder.Position = OnTheLine; break;
            case "arrived": board = Place(holder, OnTheLine); break;
            default: (camera.Position, subject.Position) = (camera.Position + FarAway, subject.Position + FarAway); break;
        }

        test.RunFrames(4);
        Assert.InRange(board!.Opacity, 0, 0.3f);
        (camera.Position, subject.Position) = (camera.Position + Vector3.UnitX * 5, subject.Position + Vector3.UnitX * 5);
        test.RunFrames(6);
        Assert.Equal(1, board.Opacity);
    }

    // A parked car's wheel or a person's legs fade with the body that stands on the line; the rest of a village does not.
    [Theory]
    [InlineData(2, true)]
    [InlineData(41, false)]
    public void What_stands_on_the_line_fades_with_the_rest_of_its_thing_but_not_with_the_rest_of_a_place(int models, bool fadesWhole)
    {
        using var test = new TestScene();
        var (camera, subject) = (test.Scene.Create("Camera"), test.Scene.Root.CreateChild("Subject", new Vector3(0, 1, 10)));
        camera.Position = Vector3.UnitY;
        camera.Add(new ClearView { Camera = camera.Add(new Camera()), Subject = () => subject });
        var thing = test.Scene.Root.CreateChild("Thing", OnTheLine);
        var onTheLine = Place(thing, Vector3.Zero);
        Model[] offTheLine = [.. Enumerable.Range(1, models - 1).Select(index => Place(thing, new Vector3(5 * index, 0, 0)))];

        test.RunFrames(4);
        Assert.InRange(onTheLine.Opacity, 0, 0.3f);
        Assert.All(offTheLine, model => Assert.Equal(fadesWhole ? onTheLine.Opacity : 1, model.Opacity));
    }

    private static Model Place(SceneObject holder, Vector3 position) => holder.CreateChild("Board", position).Add(new Model(Board));
}
