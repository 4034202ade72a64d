namespace Mudline.Content.Landscape;

/// <summary>Something placed on the map that reshapes the ground round its centre.</summary>
/// <param name="Reach">Metres from the centre beyond which it changes nothing.</param>
public abstract record Landform(Vector2 Centre, float Reach)
{
    /// <summary>The most by which <see cref="RaggedDistance"/> lets an outline bulge.</summary>
    protected const float Bulge = 1.35f;

    public virtual bool Touches(Vector2 place, float radius) => Vector2.Distance(place, Centre) < Reach + radius;

    /// <summary>Called from many threads at once.</summary>
    public abstract void Shape(Vector2 place, ref Spot spot);

    /// <summary>Metres from the centre, measured unevenly so that nothing comes out as a circle.</summary>
    protected float RaggedDistance(Vector2 place, float radius) =>
        Vector2.Distance(place, Centre) * (1 + 0.26f * Noise.Layered(place / (radius * 0.8f), 3, (int)radius));
}
