/*
 * Builds the game's one-shots and loops when the class is first used, and keeps each in a property
 * and in one of two lists. Every sound goes through Keep, either directly or by way of OneShot,
 * Contact, Loop or Music; the recipes passed along are methods that record onto a tape.
 * PrepareOneShots later walks the one-shot list and leaves the loops alone. Engine stands apart:
 * it hands back a factory, and what that makes is in neither list.
 */
namespace Mudline.Content.Sounds;

/// <summary>Every sound of the game, with its length and loudness. They are balanced against each other at a volume of 1.</summary>
public static class SoundBank
{
    /// <summary>
    /// Both lists must stay above the sounds: static initialisers run from top to bottom, and Keep
    /// would add to a null list if a sound came first.
    /// </summary>
    private static readonly List<Sound> oneShots = [];
    private static readonly List<Sound> loops = [];

    public static IReadOnlyList<Sound> OneShots => oneShots;
    public static IReadOnlyList<Sound> Loops => loops;

    public static Sound Click { get; } = OneShot(0.1f, 0.08f, Cues.Click);
    public static Sound Countdown { get; } = OneShot(3.5f, 0.2f, Cues.Countdown);
    public static Sound Beep { get; } = OneShot(0.6f, 0.2f, Cues.Beep);
    public static Sound Go { get; } = OneShot(0.8f, 0.2f, Cues.Go);
    public static Sound Coin { get; } = OneShot(0.7f, 0.16f, Cues.Coin);
    public static Sound Checkpoint { get; } = OneShot(1.3f, 0.2f, Cues.Checkpoint);
    public static Sound Reward { get; } = OneShot(1.8f, 0.2f, Cues.Reward);
    public static Sound WheelTick { get; } = OneShot(0.06f, 0.05f, Cues.WheelTick);
    public static Sound CardFlip { get; } = OneShot(0.22f, 0.09f, Cues.CardFlip);
    public static Sound BombTick { get; } = OneShot(0.15f, 0.1f, Cues.BombTick);
    public static Sound Alarm { get; } = OneShot(2, 0.16f, Cues.Alarm);
    public static Sound Siren { get; } = OneShot(1.6f, 0.16f, Cues.Siren);
    /// <summary>
    /// A jingle's length comes from its score: two bars at 168 beats a minute last 2 * 240 / 168 =
    /// 2.86 seconds, and 0.8 more to ring makes 3.66. Its loudness is set in Song.
    /// </summary>
    public static Sound Fanfare { get; } = Keep(oneShots, Songs.Fanfare.ToJingle(ringSeconds: 0.8f));
    public static Sound Fail { get; } = Keep(oneShots, Songs.Defeat.ToJingle(ringSeconds: 0.6f));

    public static Sound BushHit { get; } = Contact(0.7f, 0.13f, Impacts.Bush);
    public static Sound TreeHit { get; } = Contact(0.9f, 0.27f, Impacts.Tree);
    public static Sound VehicleHit { get; } = Contact(0.9f, 0.28f, Impacts.Vehicle);
    public static Sound RockHit { get; } = Contact(0.6f, 0.25f, Impacts.Rock);
    public static Sound FenceHit { get; } = Contact(0.75f, 0.18f, Impacts.Fence);
    public static Sound HutHit { get; } = Contact(0.8f, 0.28f, Impacts.Hut);
    public static Sound Landing { get; } = Contact(0.6f, 0.27f, Impacts.Landing);
    /// <summary>
    /// Goes round Contact to ask for a longer shortest repeat, 0.55 seconds in place of 0.25.
    /// </summary>
    public static Sound Splash { get; } = Keep(oneShots, Tape.OneShot(1.4f, 0.18f, Impacts.Splash, shortestRepeat: 0.55f));
    public static Sound RockFall { get; } = OneShot(4.2f, 0.28f, Impacts.RockFall);
    public static Sound FallingTree { get; } = OneShot(3.4f, 0.3f, Impacts.FallingTree);
    public static Sound Explosion { get; } = OneShot(3.5f, 0.42f, Impacts.Explosion);
    public static Sound Thunder { get; } = OneShot(5.5f, 0.3f, Impacts.Thunder);
    public static Sound Growl { get; } = OneShot(1.3f, 0.22f, Surroundings.Growl);
    public static Sound HyenaLaugh { get; } = OneShot(1.8f, 0.16f, Surroundings.HyenaLaugh);
    public static Sound Bellow { get; } = OneShot(1.9f, 0.2f, Surroundings.Bellow);

    /// <summary>
    /// The lengths of Mud, Stream, Birds and Night appear again in the Scatter calls of
    /// Surroundings, so change both together.
    /// </summary>
    public static Sound Gravel { get; } = Loop(4, 0.08f, Surroundings.Gravel);
    public static Sound Skid { get; } = Loop(3, 0.13f, Surroundings.Skid);
    public static Sound Mud { get; } = Loop(4, 0.15f, Surroundings.Mud);
    public static Sound Stream { get; } = Loop(6, 0.08f, Surroundings.Stream);
    public static Sound Rain { get; } = Loop(7, 0.07f, Surroundings.Rain);
    public static Sound Wind { get; } = Loop(14, 0.08f, Surroundings.Wind);
    public static Sound Birds { get; } = Loop(20, 0.05f, Surroundings.Birds);
    public static Sound Night { get; } = Loop(14, 0.05f, Surroundings.Night);

    public static Sound MenuTheme { get; } = Music(Songs.OpenCountry);
    /// <summary>
    /// Each station is also listed in Loops and holds both verses: Tailgate's 32 bars at 116 beats
    /// a minute last about 66 seconds.
    /// </summary>
    public static Sound[] Stations { get; } = [Music(Songs.Tailgate), Music(Songs.Headlamps), Music(Songs.LowRange)];

    /// <summary>The event for a vehicle's emitter, by its place in the garage. It follows "RPM", "Speed" and "Reverse".</summary>
    public static Func<ISynthesiser> Engine(int vehicle) => () => new EngineNote(EngineCharacter.OfVehicles[vehicle % EngineCharacter.OfVehicles.Length]);

    /// <summary>Makes the one-shots in the background, one at a time, so that none is missed the first time it plays.</summary>
    public static async Task PrepareOneShots()
    {
        // Follows the order of declaration, from Click to Bellow. If one fails, the exception ends
        // the walk and those after it are not reached.
        foreach (var sound in oneShots) await sound.Prepare();
    }

    private static Sound OneShot(float seconds, float loudness, Action<Tape> record) => Keep(oneShots, Tape.OneShot(seconds, loudness, record));

    // A vehicle that scrapes along something touches it many times a second.
    private static Sound Contact(float seconds, float loudness, Action<Tape> record) =>
        Keep(oneShots, Tape.OneShot(seconds, loudness, record, shortestRepeat: 0.25f));

    private static Sound Loop(float seconds, float loudness, Action<Tape> record) => Keep(loops, Tape.Loop(seconds, loudness, record));

    private static Sound Music(Song song) => Keep(loops, song.ToLoop());

    /// <summary>
    /// Returns what it was given, so that a property can be set and listed in one expression.
    /// </summary>
    private static Sound Keep(List<Sound> list, Sound sound)
    {
        list.Add(sound);
        return sound;
    }
}
