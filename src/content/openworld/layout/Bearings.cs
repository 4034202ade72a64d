namespace Mudline.Content.OpenWorld;

/// <summary>A district's own way of saying where: metres across its road from the village, height, and metres out along it.</summary>
/// <param name="Heading">From the village into the district.</param>
/// <param name="Hand">1 where across counts to the right, and -1 where it counts to the left.</param>
public readonly record struct Bearings(float Heading, int Hand = 1)
{
    public Vector3 At(float across, float height, float outwards) =>
        Vectors.FromHeading(Heading + 90) * across * Hand + Vector3.UnitY * height + Vectors.FromHeading(Heading) * outwards;

    public Vector2 Place(float across, float outwards) => At(across, 0, outwards).OnMap();

    /// <summary>Turned by some degrees from outwards, towards the side that across counts to.</summary>
    public Pose Facing(float across, float height, float outwards, float turn = 0) => new(At(across, height, outwards), Heading + turn * Hand);
}
