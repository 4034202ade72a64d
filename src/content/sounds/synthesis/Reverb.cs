/*
 * Turns each sample into the echoes of earlier ones, without the sample itself, so Next must be
 * called in the order of the samples.
 */
namespace Mudline.Content.Sounds;

/// <summary>A room made of four echoes that feed each other, growing duller as they go round.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    /// <summary>
    /// The lengths share no factor, so the echoes seldom fall together.
    /// </summary>
    private readonly float[][] lines = [new float[1559], new float[2111], new float[2789], new float[3469]];
    private Vector4 echoes;
    private int position;

    public float Next(float sample)
    {
        echoes = Vector4.Lerp(echoes, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);
        var sum = Vector4.Sum(echoes);
        // Taking half the sum from each echo mixes the lines without adding energy, so the
        // feedback makes them die away.
        var scattered = (echoes - new Vector4(sum / 2)) * Feedback + new Vector4(sample + 1e-15f);
        for (var line = 0; line < lines.Length; line++) Tap(line) = scattered[line];
        position++;
        return sum / 4;
    }

    private ref float Tap(int line) => ref lines[line][position % lines[line].Length];
}
