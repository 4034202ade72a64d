namespace Mudline.Content.Landscape;

/// <summary>Takes the corners out of values that change in steps along a trail.</summary>
internal static class Easing
{
    /// <summary>Averaged twice over so many neighbours each way. Both ends keep their values, so roads still meet.</summary>
    public static Vector4[] Eased(this Vector4[] values, int reach) => Averaged(Averaged(values, reach), reach);

    private static Vector4[] Averaged(Vector4[] values, int reach)
    {
        var averages = new Vector4[values.Length];
        for (var index = 0; index < values.Length; index++)
        {
            var span = Math.Min(reach, Math.Min(index, values.Length - 1 - index));
            for (var other = index - span; other <= index + span; other++) averages[index] += values[other];
            averages[index] /= 2 * span + 1;
        }

        return averages;
    }
}
