namespace Mudline.Content.Vehicles;

/// <summary>Where a vehicle's wheels stand, in metres. Its origin is on the ground, midway between the axles.</summary>
public readonly record struct Stance(float Wheelbase, float Track, float WheelRadius, float TyreWidth)
{
    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs => [Hub(-1, 1), Hub(1, 1), Hub(-1, -1), Hub(1, -1)];

    /// <summary>How far from the middle the tyres' inner walls are.</summary>
    public float InsideTyres => (Track - TyreWidth) / 2;

    private Vector3 Hub(int side, int end) => new(side * Track / 2, WheelRadius, end * Wheelbase / 2);
}
