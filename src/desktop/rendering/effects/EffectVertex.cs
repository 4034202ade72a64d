using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering.Effects;

/// <summary>A corner of a particle, a ribbon or a sprite, as effect.glsl reads it.</summary>
internal readonly record struct EffectVertex(Vector3 Position, Vector2 Corner, uint Colour, uint Look)
{
    public static VertexField[] Layout { get; } = [VertexField.Floats(3), VertexField.Floats(2), VertexField.Packed, VertexField.Packed];

    /// <param name="softness">From 0 for a hard-edged quad to 1 for a round one that fades to its rim.</param>
    public static uint PackLook(float softness, bool glows = false, bool isAdditive = false, bool ignoresFog = false) =>
        new Colour(softness, glows ? 1 : 0, isAdditive ? 1 : 0, ignoresFog ? 0 : 1).Pack();
}
