/*
 * A repeating call moves counter on fps times a second, and OnFrame puts the texture at that index
 * on the model's material.
 */
namespace Mudline.Game;

/// <summary>Animates water by showing a loop of textures on its own model.</summary>
public sealed class WaterAnim2 : Component
{
    public required Texture[] Textures;
    public Texture[] NormalTextures = [];
    public Model _waterMaterial = null!;
    public bool NormalMapOn;
    public required int fps;
    public int counter;

    protected override void OnFirstFrame()
    {
        Repeat(Increment, 0, 1f / fps);
        _waterMaterial = Owner.Get<Model>();
    }

    protected override void OnFrame()
    {
        _waterMaterial.Material.Texture = Textures[counter];
        // Shares the counter with Textures, so NormalTextures needs at least as many entries when
        // NormalMapOn is set.
        if (NormalMapOn) _waterMaterial.Material.NormalMap = NormalTextures[counter];
    }

    private void Increment() => counter = (counter + 1) % Textures.Length;
}
