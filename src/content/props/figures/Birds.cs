/*
 * Keeps a small flock circling above a point. Circle makes the owner object, and the constructor
 * gives it one child per bird, all sharing one mesh. Each frame, OnFrame passes every bird its own
 * orbit, time offset and height, and Fly works out the whole pose from the time alone, so no
 * flight state is kept.
 */
namespace Mudline.Content.Props;

/// <summary>A few big birds wheeling round their object, gliding and beating their wings by turns.</summary>
public sealed class Birds : Component
{
    private const float Speed = 8;
    private const float BankDegrees = 20;

    private static readonly Colour Plumage = Colour.Hex(0x3A312C);
    /// <summary>
    /// Stays below Plumage, which ModelBird reads while the static fields are still being set.
    /// </summary>
    private static readonly Mesh Bird = MeshBuilder.Build(ModelBird);

    private readonly SceneObject[] birds;
    private readonly float radius;

    private Birds(SceneObject owner, int count, float radius)
    {
        this.radius = radius;
        birds = [.. Enumerable.Range(0, count).Select(_ => owner.CreateChild("Bird").Add(new Model(Bird) { CastsShadow = false }).Owner)];
    }

    public static Birds Circle(SceneObject parent, Vector3 centre, int count = 4, float radius = 18)
    {
        var owner = parent.CreateChild("Birds");
        owner.Position = centre;
        return owner.Add(new Birds(owner, count, radius));
    }

    protected override void OnFrame()
    {
        for (var index = 0; index < birds.Length; index++)
            Fly(birds[index], radius * (1 - index % 3 * 0.18f), (float)Time.Now + index * 7.3f, index * 1.5f);
    }

    // The wings are modelled raised, so squashing the bird through flat and back beats them in a single draw call.
    private static void Fly(SceneObject bird, float orbit, float seconds, float height)
    {
        // Distance flown divided by the orbit gives the angle, so birds on small and large circles
        // move equally fast; at 18 a round takes about 14 seconds. The orbit must not be zero.
        var bearing = float.RadiansToDegrees(seconds * Speed / orbit);
        var place = Vectors.FromHeading(bearing) * orbit + Vector3.UnitY * (height + Maths.Sin(seconds * 30));
        // Zero while the slow sine is negative, so the bird glides for half of each 6.5 seconds.
        var effort = Maths.SmoothStep(0, 0.4f, Maths.Sin(seconds * 55));
        bird.LocalPose = new Pose(place, Rotations.FromEuler(0, bearing + 90, -BankDegrees));
        // At full effort the height scale runs from 0.1 to 1.9, about 2.5 times a second, and
        // stays above zero, so the mesh does not turn inside out.
        bird.LocalScale = new Vector3(1, 1 + 0.9f * effort * Maths.Sin(seconds * 900), 1);
    }

    private static void ModelBird(MeshBuilder mesh)
    {
        mesh.Ball(Plumage, Vector3.Zero, new(0.14f, 0.13f, 0.5f), 5, 3);
        mesh.Ball(Colour.White, new(0, 0.02f, 0.5f), new(0.09f, 0.09f, 0.17f), 4, 3);
        mesh.Sheet(Plumage, new(0, 0, -0.2f), new(0.24f, 0, -0.8f), new(-0.24f, 0, -0.8f));
        mesh.BothSides(() =>
        {
            mesh.Sheet(Plumage, new(0, 0, 0.25f), new(0.7f, 0.3f, 0.38f), new(0.7f, 0.3f, -0.15f), new(0, 0, -0.25f));
            mesh.Sheet(Plumage.Shade(0.7f), new(0.7f, 0.3f, 0.38f), new(1.5f, 0.42f, -0.05f), new(0.7f, 0.3f, -0.15f));
        });
    }
}
