namespace Mudline.Engine;

/// <summary>Random numbers that come out the same for the same seed.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>In [0, 1).</summary>
    public float Next() => source.NextSingle();

    public float Range(float least, float most) => least + (most - least) * Next();

    /// <summary>From <paramref name="least"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => source.Next(least, limit);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    public Vector3 InBox(Vector3 halfSize) => new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * halfSize;
}
