/*
 * Steps a counter by a fixed amount and scrambles its bits, so equal seeds give equal sequences
 * and no table is needed.
 */
namespace Mudline.Content.Sounds;

/// <summary>Cheap, repeatable noise from -1 to 1.</summary>
internal struct WhiteNoise(int seed)
{
    private uint counter = (uint)seed * 0x632BE5ABu;

    public float Next()
    {
        var bits = counter += 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6Bu;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35u;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }
}
