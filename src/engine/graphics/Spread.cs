namespace Mudline.Engine.Graphics;

/// <summary>A value that is drawn by lot between two bounds.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw(RandomStream random) => random.Range(Least, Most);
}
