/*
 * Rings the finish with 14 silent shells and sets them off in turn once the player enters a gate
 * at From. Build makes the shells and one shared bang, then gives both to the Fuse on the gate.
 * The Fuse's Fire method plays the next shell and books its own next call, so after the first
 * entry the show runs by itself.
 */
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Levels;

/// <summary>Shells that burst all round the finish, from the moment the player passes a place on the route.</summary>
public sealed record Fireworks(float From) : Feature
{
    private const int Mortars = 14;
    private const int Stars = 170;

    // Not a divisor of their number, so one burst follows another all round the sky.
    private const int Stride = 5;
    private const float SecondsApart = 0.13f;

    private static readonly uint[] Colours = [0xFFC820, 0xFF2840, 0x30F070, 0x30B0FF, 0xFF40E0];

    public override void Build(LevelSite site)
    {
        var finish = site.Route.At(site.Level.FinishDistance);
        var display = site.Root.CreateChild("Fireworks", finish.Position);
        // The array makes the shells once, here; a lazy query would add new ones each time it was
        // read.
        var shells = Enumerable.Range(0, Mortars).Select(mortar => AddShell(display, mortar, site.Level.Daylight.Sky.Night > 0)).ToArray();
        var bang = display.Add(new SoundSource { Clip = SoundBank.Explosion, Volume = 0.2f, Pitch = 1.5f, SpatialBlend = 1, MinDistance = 60, MaxDistance = 400 });
        site.Gate("Fuse", From).Add(new Fuse { Shells = shells, Bang = bang });
    }

    private static ParticleEmitter AddShell(SceneObject display, int mortar, bool isDark)
    {
        // Steps of 360 * 5 / 14 degrees put the first shells at about 0, 129, 257 and 26 degrees,
        // and all 14 get headings of their own. Distance cycles through 48, 56 and 64 m, and
        // height through 9, 13, 17 and 21 m.
        var place = Vectors.FromHeading(360f * mortar * Stride / Mortars) * (48 + mortar % 3 * 8) + Vector3.UnitY * (9 + mortar % 4 * 4);
        var colour = Colour.Hex(Colours[mortar % Colours.Length]);
        return display.CreateChild("Shell", place).Add(new ParticleEmitter(Shell(colour, isDark)) { Burst = Stars, PlaysWhenEnabled = false });
    }

    // Added to a bright sky, every colour would come out white.
    private static ParticleStyle Shell(Colour colour, bool isDark) => new()
    {
        Shape = ParticleShape.Streak,
        IsAdditive = isDark,
        Capacity = Stars,
        Seconds = new(1.3f, 1.6f),
        ConeDegrees = 180,
        Speed = new(15, 16),
        Drag = 1.2f,
        Gravity = 2,
        Size = new(0.6f, 0.75f),
        Growth = 0.8f,
        Colours = [colour, colour, Colour.Lerp(colour, Colour.White, 0.6f)],
        EndTint = Colour.White.WithAlpha(0.5f),
    };

    private sealed class Fuse : PlayerZone
    {
        private const int ShellsToABang = 10;

        private int fired;

        public required ParticleEmitter[] Shells { get; init; }
        public required SoundSource Bang { get; init; }

        protected override void OnPlayerEntered(SceneObject vehicle)
        {
            // A player who drives in again finds fired above 0, so a second chain of bursts can't
            // start beside the first.
            if (fired == 0) Fire();
        }

        private void Fire()
        {
            // Sounds at shells 0, 10, 20 and so on, about 1.3 s apart, which is before the count
            // goes up on the next line.
            if (fired % ShellsToABang == 0) Bang.Play();
            // The remainder brings a shell round again after 14 * 0.13 = 1.82 s. That is longer
            // than the 1.6 s of its style, so a Capacity of one burst is enough.
            Shells[fired++ % Shells.Length].Play();
            Delay(Fire, SecondsApart);
        }
    }
}
