/*
 * Compiles a shader once for each mix of features that is asked for and keeps it until Dispose.
 * Use makes the program current before handing it back, so a caller can set its own values and
 * draw at once.
 */
using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering;

/// <summary>One of the world's shaders in each of the mixes of features that it is used with.</summary>
internal sealed class ShaderFamily(GraphicsDevice device, string name) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!programs.TryGetValue(features, out var program)) programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    private ShaderProgram Compile(Features features)
    {
        // Joins only after the look-up, so the programs stay keyed by what the caller asked for.
        if (!device.IsSoftware) features |= Features.Fine;
        var defines = Enum.GetValues<Features>().Where(feature => (features & feature) != 0).Select(feature => $"{feature}".ToUpperInvariant());
        var program = new ShaderProgram(device.Gl, name, defines);
        program.Use();
        // A program keeps its block binding and sampler units, so they are set once here and not
        // for each draw.
        program.BindBlock("Frame", FrameBlock.Binding);
        foreach (var (sampler, unit) in TextureUnits.BySampler) program.Set(sampler, unit);
        return program;
    }
}
