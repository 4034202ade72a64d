using Mudline.Content.Landscape;

namespace Mudline.Content.Missions;

/// <summary>A ridge to jump from either side: hollow at the foot and sharp at the crest, where a round hill would only be rolled over.</summary>
/// <param name="Crest">Its middle, facing across it.</param>
internal sealed record Hump(Pose Crest, float Height) : Landform(Crest.Position.OnMap(), 30)
{
    private const float RunPerMetre = 3.6f;
    private const float HalfCrest = 8;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var local = Crest.ToLocal(place.AtHeight(Crest.Position.Y));
        var fromCrest = new Vector2(Math.Max(MathF.Abs(local.X) - HalfCrest, 0), local.Z).Length();
        spot.Height += Height * MathF.Pow(Maths.InverseLerp(Height * RunPerMetre, 0.8f, fromCrest), 1.35f);
    }
}
