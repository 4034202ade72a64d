/*
 * Gives each sampler name a fixed unit: ShaderFamily sets the pairs on each program it compiles,
 * and the passes bind their textures to the same constants.
 */
namespace Mudline.Desktop.Rendering;

/// <summary>Where the world's shaders find each of their textures.</summary>
internal static class TextureUnits
{
    public const int Picture = 0;
    public const int NormalMap = 1;
    public const int Grain = 2;
    public const int NearShadow = 3;
    public const int FarShadow = 4;
    public const int Copies = 5;

    public static IReadOnlyList<(string Sampler, int Unit)> BySampler { get; } =
        [("picture", Picture), ("normalMap", NormalMap), ("grain", Grain), ("nearShadow", NearShadow), ("farShadow", FarShadow), ("copies", Copies)];
}
