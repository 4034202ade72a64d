/*
 * Builds lightning out of textures it draws itself. Add hangs a bolt, a light and the thunder
 * under a storm object and hands them to a LightningScript, while StrikeAt makes a bolt and a
 * light for one point. Both take their sprite from Bolts, which is drawn on first use: DrawBolt
 * has Strike walk the strokes down a grid of brightness, Burn lights the pixels around each step,
 * and the finished grid becomes colour and alpha.
 */
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Weather;

/// <summary>A thunderstorm that strikes wherever the camera is looking.</summary>
public static class Lightning
{
    private const int BoltWidth = 96;
    private const int BoltHeight = 256;

    // The script strikes 75 m ahead and up to 100 m aside. Drawn in like this, every bolt is in view and few are behind a hill.
    private static readonly Vector3 Reach = new(0.3f, 0.6f, 0.6f);
    private static readonly Colour Flash = Colour.Hex(0xD5DEFF);

    private static Texture[] Bolts => field ??= [.. Enumerable.Range(0, 3).Select(DrawBolt)];

    /// <param name="camera">The one whose sky flashes.</param>
    public static LightningScript Add(SceneObject parent, Camera camera)
    {
        var storm = parent.CreateChild("Lightning");
        storm.LocalScale = Reach;
        // Reach would squeeze the bolt to half its proper width, so the width is first multiplied
        // by 0.6 / 0.3 = 2: 22.5 by 60 becomes 45 by 60, which scales to 13.5 by 36, again the
        // texture's 96 to 256.
        var bolt = AddBolt(storm, height: 60);
        (bolt.IsEnabled, bolt.Size) = (false, bolt.Size * new Vector2(Reach.Y / Reach.X, 1));
        storm.Add(new CameraFollower { Anchor = bolt });
        return storm.Add(new LightningScript
        {
            gunCamera = camera,
            lightningBackgroundColor = Flash.WithAlpha(0.22f),
            lightObject = AddFlash(storm),
            lightningSound = storm.Add(new SoundSource { Clip = SoundBank.Thunder }),
            lightningSprites = Bolts,
            lightningSpriteRenderer = bolt,
            minDelay = 4,
            maxDelay = 9,
            minFlashDelay = 0.4f,
            lightDuration = 0.16f,
            minIntensity = 0.8f,
            maxIntensity = 1.3f,
            fadeDuration = 3,
            minSize = 0.9f,
            maxSize = 1.25f,
        });
    }

    /// <summary>A single bolt that ends at a point, and its light. It is made switched off.</summary>
    public static SceneObject StrikeAt(SceneObject parent, Vector3 point)
    {
        const float Height = 24;
        var strike = parent.CreateChild("Strike", isActive: false);
        // Raised by half the height, 12 m, so that the foot of the bolt and not its middle is at
        // the point.
        strike.Position = point + Vector3.UnitY * Height / 2;
        AddBolt(strike, Height);
        AddFlash(strike);
        return strike;
    }

    private static Sprite AddBolt(SceneObject parent, float height) => parent.CreateChild("Bolt").Add(
        new Sprite(Bolts[0]) { Size = new Vector2(height * BoltWidth / BoltHeight, height), FacesCamera = true, IsAdditive = true, IgnoresFog = true });

    private static Light AddFlash(SceneObject parent) =>
        parent.CreateChild("Flash", Vector3.Zero, Rotations.FromEuler(60, 150, 0)).Add(new Light { Kind = LightKind.Directional, Colour = Flash });

    private static Texture DrawBolt(int seed)
    {
        var brightness = new float[BoltWidth * BoltHeight];
        Strike(brightness, new RandomStream(seed), new Vector2(BoltWidth / 2f, 0), lean: 0, strength: 1);
        return Texture.Generate(BoltWidth, BoltHeight, place =>
        {
            var glow = brightness[(int)(place.Y * BoltHeight) * BoltWidth + (int)(place.X * BoltWidth)];
            // The alpha rises from nothing over the top 15% of the texture, so the bolt has no
            // hard upper end.
            return Colour.Lerp(Colour.Hex(0x8C9CFF), Colour.White, glow).WithAlpha(glow * Maths.SmoothStep(0, 0.15f, place.Y));
        });
    }

    /// <summary>The main stroke zigzags to the ground; forks lean away from it and die out.</summary>
    private static void Strike(float[] brightness, RandomStream random, Vector2 point, float lean, float strength)
    {
        const float KinkChance = 0.14f;
        const float ForkChance = 0.03f;
        const float ForkFading = 0.009f;
        // Each step goes down one row, which keeps the row within the grid for Burn. A fork starts
        // at 0.6 and loses 0.009 a row, so it is gone after about 67 rows.
        for (var slope = lean; point.Y < BoltHeight && strength > 0; point += new Vector2(slope, 1))
        {
            // Without a lean the stroke is steered back to the middle: the pull is 1 column a row
            // at the left edge, 0 at the centre and -1 at the right edge.
            var homeward = lean == 0 ? (0.5f - point.X / BoltWidth) * 2 : lean;
            if (random.Chance(KinkChance)) slope = homeward + random.Range(-1.1f, 1.1f);
            // A fork's lean is never 0, so it fades and cannot fork again; the recursion stays one
            // level deep.
            if (lean != 0) strength -= ForkFading;
            else if (random.Chance(ForkChance)) Strike(brightness, random, point, random.Pick([-0.55f, 0.55f]), 0.6f);
            Burn(brightness, point, strength);
        }
    }

    private static void Burn(float[] brightness, Vector2 point, float strength)
    {
        const int Halo = 10;
        for (var column = Math.Max((int)point.X - Halo, 0); column <= Math.Min((int)point.X + Halo, BoltWidth - 1); column++)
        {
            var gap = MathF.Abs(column - point.X);
            // The edges are given in falling order, so both terms shrink as the gap grows. At
            // strength 1 the core is full up to 0.4 pixels and gone at 2.3, and the faint halo
            // ends at 10.
            var glow = strength * (Maths.SmoothStep(0.9f + 1.4f * strength, 0.4f, gap) + 0.3f * Maths.SmoothStep(Halo, 0, gap));
            ref var pixel = ref brightness[(int)point.Y * BoltWidth + column];
            // The brighter value wins, so overlapping rows and forks do not add up to a blot.
            pixel = Math.Max(pixel, Math.Min(glow, 1));
        }
    }
}
