/*
 * Lays camera-facing sprites of mist and adjusts them every frame. Lay makes an object with a
 * sprite and a Mist that remembers its home and full colour; OnFrame then sets the alpha from the
 * camera's distance and moves the object in a slow circle around home. The sprites share one
 * generated texture.
 */
namespace Mudline.Content.Weather;

/// <summary>A low bank of mist that thins away as the camera nears it, so it never pops and never fills the screen.</summary>
internal sealed class Mist : Component
{
    private const float GoneWithin = 10;
    private const float ThickestFrom = 30;
    private const float ThickestTo = 60;
    private const float GoneBeyond = 95;
    private const float DriftMetres = 2.5f;

    private static readonly Texture Wisp = Texture.Generate(64, 32, place =>
    {
        var body = Maths.SmoothStep(0.5f, 0.05f, Vector2.Distance(place, new Vector2(0.5f)));
        return Colour.White.WithAlpha(body * (0.75f + 0.45f * Noise.Layered(place * new Vector2(5, 4), 2)));
    });

    private readonly Sprite sprite;
    private readonly Vector3 home;
    private readonly Colour colour;

    private Mist(Sprite sprite, Vector3 home, Colour colour) => (this.sprite, this.home, this.colour) = (sprite, home, colour);

    public static void Lay(SceneObject parent, Vector3 centre, Vector2 size, Colour colour)
    {
        var bank = parent.CreateChild("Mist");
        bank.Add(new Mist(bank.Add(new Sprite(Wisp) { Size = size, FacesCamera = true }), centre, colour));
    }

    protected override void OnFrame()
    {
        if (Runtime.Stage.ActiveCamera is not { } camera) return;
        var distance = Vector3.Distance(camera.Owner.Position, home);
        // Two ramps multiplied: nothing up to 10 m, half at 20 m, full from 30 to 60 m, half again
        // at 77.5 m and nothing from 95 m.
        var thickness = Maths.SmoothStep(GoneWithin, ThickestFrom, distance) * Maths.SmoothStep(GoneBeyond, ThickestTo, distance);
        sprite.IsEnabled = thickness > 0;
        if (!sprite.IsEnabled) return;
        sprite.Tint = colour.WithAlpha(colour.A * thickness);
        // The heading turns 9 degrees a second, a full circle in 40 seconds, and home.X shifts its
        // start so that neighbouring banks do not drift in step.
        Owner.Position = home + Vectors.FromHeading(home.X * 40 + (float)Time.Now * 9) * DriftMetres;
    }
}
