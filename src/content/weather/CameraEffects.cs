/*
 * Builds weather and confetti effects that travel with the camera. Each public method passes a
 * particle style, a rate and an offset to Carried, which makes an inactive child of the given
 * parent and returns it for the caller to switch on. The CameraFollower on that child takes the
 * camera's position and heading, and the emitter hangs from it on a second child, so the offset is
 * measured from the camera with +z ahead. The styles are shared by all effects made from them.
 */
using Mudline.Content.Sounds;

namespace Mudline.Content.Weather;

/// <summary>
/// What falls and drifts in front of the camera. Each is made switched off, and fills only the
/// few metres ahead in which it can be made out; the fog does the rest for nothing.
/// </summary>
public static class CameraEffects
{
    /// <summary>
    /// Capacity has to keep up with rate times lifetime: rain at 1100 a second for 0.6 seconds
    /// keeps 660 drops alive, within the 700.
    /// </summary>
    private static readonly ParticleStyle Raindrops = new()
    {
        Shape = ParticleShape.Streak,
        Capacity = 700,
        Seconds = 0.6f,
        StartBox = new(12, 4, 12),
        Direction = new(0.15f, -1, 0),
        ConeDegrees = 2,
        Speed = new(17, 22),
        Size = new(0.025f, 0.04f),
        Colours = [Colour.Hex(0xDCE8F5, 0.55f)],
        EndTint = Colour.White,
    };

    private static readonly ParticleStyle Snowflakes = new()
    {
        Capacity = 1100,
        Seconds = new(2.2f, 3),
        StartBox = new(17, 6, 20),
        Direction = new(0.3f, -1, 0),
        ConeDegrees = 25,
        Speed = new(1.6f, 2.8f),
        Size = new(0.1f, 0.19f),
        EndTint = Colour.White.WithAlpha(0.3f),
    };

    /// <summary>
    /// Must stay below Snowflakes, because static fields are set in the order they are written.
    /// Whatever is not named here, such as the capacity of 1100, comes from there.
    /// </summary>
    private static readonly ParticleStyle DrivenSnow = Snowflakes with
    {
        Seconds = new(0.9f, 1.3f),
        StartBox = new(13, 5, 12),
        Direction = new(1, -0.55f, -0.3f),
        ConeDegrees = 12,
        Speed = new(8, 13),
        Size = new(0.13f, 0.26f),
    };

    private static readonly ParticleStyle Paper = new()
    {
        Shape = ParticleShape.Chip,
        Capacity = 600,
        Seconds = new(3, 4),
        StartBox = new(7, 2, 3),
        ConeDegrees = 180,
        Speed = new(0.5f, 3),
        Gravity = 4,
        Drag = 1.8f,
        Size = new(0.08f, 0.14f),
        Colours = [Colour.Hex(0xFFC528), Colour.Hex(0xF2483D), Colour.Hex(0x3FA9F5), Colour.Hex(0x5BD66B), Colour.Hex(0xF56FC0), Colour.White],
        EndTint = Colour.White,
    };

    public static SceneObject Rain(SceneObject parent) => Carried(parent, "Rain", Raindrops, rate: 1100, new(0, 5, 15), SoundBank.Rain);

    public static SceneObject Snowfall(SceneObject parent) => Carried(parent, "Snowfall", Snowflakes, rate: 400, new(-1, 4, 19));

    /// <summary>Snow driven sideways, with the fog closing in for as long as it lasts.</summary>
    public static SceneObject Blizzard(SceneObject parent)
    {
        var blizzard = Carried(parent, "Blizzard", DrivenSnow, rate: 950, new(-5, 2.5f, 17), SoundBank.Wind);
        // Whiteout goes on the parent and not on the blizzard, so switching the storm off does not
        // switch it off too. The parent cannot be null, as Carried has just made the blizzard its
        // child.
        blizzard.Parent!.Add(new Whiteout { Storm = blizzard });
        return blizzard;
    }

    public static SceneObject Confetti(SceneObject parent) => Carried(parent, "Confetti", Paper, rate: 140, new(0, 3.5f, 6), burst: 120);

    private static SceneObject Carried(SceneObject parent, string name, ParticleStyle style, float rate, Vector3 ahead, Sound? sound = null, int burst = 0)
    {
        var effect = parent.CreateChild(name, isActive: false);
        effect.Add(new CameraFollower());
        effect.CreateChild("Source", ahead).Add(new ParticleEmitter(style) { Rate = rate, Burst = burst });
        // The sound waits for the object to be switched on, so picture and noise start together.
        if (sound is not null) effect.Add(new SoundSource { Clip = sound, Loops = true, PlaysWhenEnabled = true });
        return effect;
    }
}
