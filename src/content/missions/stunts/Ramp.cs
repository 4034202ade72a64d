using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Missions;

/// <summary>A kicker that steepens by stages, so that it throws a vehicle without a jolt at its foot. Its origin is that foot.</summary>
internal sealed class Ramp
{
    public const float Length = 9;

    private const float HalfWidth = 3.6f;
    private const int Stages = 6;
    private const float FootDegrees = 5;
    private const float BackLength = 4.5f;
    private const float Buried = -0.5f;

    // Its deck seen from the side, as (ahead, height), up to the lip and down the back.
    private readonly List<Vector2> deck = [new(0, -0.03f)];
    private readonly Mesh mesh;

    public Ramp(float lipDegrees, Paint livery)
    {
        for (var stage = 0; stage < Stages; stage++)
        {
            var degrees = float.Lerp(FootDegrees, lipDegrees, Maths.Clamp01(stage / (Stages - 2f)));
            deck.Add(deck[^1] + new Vector2(1, Maths.Sin(degrees) / Maths.Cos(degrees)) * Length / Stages);
        }

        deck.Add(new Vector2(Length + BackLength, 0));
        mesh = MeshBuilder.Build(builder => Model(builder, livery));
    }

    private IEnumerable<Vector2[]> Slices => deck.Zip(deck.Skip(1), (near, far) => new[] { near with { Y = Buried }, near, far, far with { Y = Buried } });

    /// <summary>Hidden. Its trigger hangs over the lip, where only a vehicle that has driven up it can get.</summary>
    public SceneObject Place(SceneObject parent, Pose pose)
    {
        var ramp = parent.CreateChild("Ramp", isActive: false);
        ramp.Pose = pose;
        ramp.Add(new Model(mesh));
        ramp.Add(new BoxCollider { Centre = new(0, deck[Stages].Y + 1.5f, Length), Size = new(2 * HalfWidth - 1, 2, 0.5f), IsTrigger = true });
        var solid = ramp.CreateChild("Deck");
        foreach (var slice in Slices)
            solid.Add(new HullCollider { Points = [.. from x in (float[])[-HalfWidth, HalfWidth] from corner in slice select new Vector3(x, corner.Y, corner.X)] });
        return ramp;
    }

    private void Model(MeshBuilder builder, Paint livery)
    {
        foreach (var (stage, slice) in Slices.Index())
        {
            var (from, to) = (new Vector3(0, slice[1].Y + 0.02f, slice[1].X), new Vector3(0, slice[2].Y + 0.02f, slice[2].X));
            builder.Prism(PaleTimber.Shade(stage % 2 == 0 ? 1 : 0.88f), slice, -HalfWidth, HalfWidth);
            builder.BothSides(() =>
            {
                builder.Prism(stage % 2 == 0 ? livery : White, [slice[0], slice[1] + Vector2.UnitY * 0.14f, slice[2] + Vector2.UnitY * 0.14f, slice[3]],
                    HalfWidth - 0.4f, HalfWidth + 0.05f);
                var (tip, wing, depth) = (to, Vector3.Lerp(from, to, 0.45f) + Vector3.UnitX * 1.9f, (to - from) * 0.45f);
                if (stage < Stages) builder.Sheet(livery with { Glow = 0.3f }, tip, wing, wing - depth, tip - depth);
            });
        }

        using (builder.At(new Vector3(0, deck[Stages].Y - 0.6f, Length))) builder.Add(Course.CheckpointFlags(2 * HalfWidth + 0.2f).Mesh);
    }
}
