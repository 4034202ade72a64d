using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The moving parts under a body, modelled as a <see cref="SuspensionRig"/> wants them.</summary>
public static class RunningGear
{
    public static Mesh Shaft { get; } = MeshBuilder.Build(mesh => mesh.Rod(Iron, Vector3.Zero, Vector3.UnitZ, 0.04f, sides: 5, capped: false));

    public static Mesh Axle(Stance stance, Paint cover) => MeshBuilder.Build(mesh =>
    {
        var size = stance.WheelRadius / 0.45f;
        mesh.Rod(Iron, new(-stance.Track / 2, 0, 0), new(stance.Track / 2, 0, 0), 0.06f * size, sides: 6, capped: false);
        mesh.Ball(Iron, Vector3.Zero, new Vector3(0.18f, 0.15f, 0.16f) * size, sides: 6, bands: 4);
        mesh.Rod(cover, new(0, 0, -0.16f * size), new(0, 0, 0.16f * size), 0.09f * size, sides: 6);
    });

    /// <summary>A coil round its damper. The coil is a ribbon, since a round wire would be squashed along with the spring.</summary>
    public static Mesh CoilOver(Paint coil) => MeshBuilder.Build(mesh =>
    {
        const int Turns = 5, StepsToATurn = 5, Steps = Turns * StepsToATurn;
        mesh.Rod(Chrome, Vector3.Zero, new(0, 0, 0.5f), 0.022f, sides: 4, capped: false);
        mesh.Rod(Plastic, new(0, 0, 0.45f), Vector3.UnitZ, 0.045f, sides: 5, capped: false);
        var wire = Vector3.UnitZ * 0.08f;
        for (var step = 0; step < Steps; step++)
            mesh.Sheet(coil, coil.Shade(0.6f), Point(step), Point(step + 1), Point(step + 1) + wire, Point(step) + wire);

        static Vector3 Point(int step) =>
            new(0.085f * Maths.Cos(step * 360f / StepsToATurn), 0.085f * Maths.Sin(step * 360f / StepsToATurn), 0.08f + 0.84f * step / Steps);
    });
}
