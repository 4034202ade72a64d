/*
 * The state is a pair of shares, snow and desert, read from the land under the player's vehicle.
 * OnFrame moves the shown pair a little towards the wanted one, and Show turns it into light,
 * sound and snowfall, so all of them change together.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Sounds;
using Mudline.Content.Weather;

namespace Mudline.Content.OpenWorld;

/// <summary>Eases the light, the fog, the snowfall and the sounds of the country towards those of the ground that the player is on.</summary>
internal sealed class Climate(Land land) : Component
{
    private const float SecondsToChange = 5;
    private const float FlakesASecond = 220;

    private SoundSource birds = null!, wind = null!;
    private ParticleEmitter flakes = null!;

    // The shares of snow and of desert; the rest is forest.
    private Vector2 shown;

    protected override void OnCreated()
    {
        birds = Owner.Add(new SoundSource { Clip = SoundBank.Birds, Loops = true, PlaysWhenEnabled = true });
        wind = Owner.Add(new SoundSource { Clip = SoundBank.Wind, Loops = true, PlaysWhenEnabled = true });
        var snowfall = CameraEffects.Snowfall(Owner);
        flakes = snowfall.FindAllBelow<ParticleEmitter>().Single();
        // The saved biome counts from 1, and clamping makes an unset 0 the first district. Show is
        // called directly, so the level opens without easing.
        Show(SharesAt(WorldMap.Districts[Math.Clamp(Preferences.GetInt(PreferenceKeys.Biome) - 1, 0, WorldMap.Districts.Count - 1)].Start.Position));
        snowfall.SetActive(true);
    }

    protected override void OnFrame()
    {
        var wanted = SharesAt(GameManager.instance.CurrentVehicle.Owner.Position);
        var step = new Vector2(Time.Delta / SecondsToChange);
        // Each share moves by at most Delta / 5, so going from 0 to 1 takes five seconds.
        // Differences within 0.002 are ignored, which spares rebuilding the atmosphere.
        if (Vector2.Distance(wanted, shown) > 0.002f) Show(Vector2.Clamp(wanted, shown - step, shown + step));
    }

    private Vector2 SharesAt(Vector3 position)
    {
        var (shares, biomes) = (land.Lies.At(position.OnMap()).Biomes, land.Lies.Biomes);
        return new Vector2(shares[biomes.IndexOf(WorldMap.Snow.Biome)], shares[biomes.IndexOf(WorldMap.Desert.Biome)]);
    }

    private void Show(Vector2 shares)
    {
        shown = shares;
        var (snow, desert) = (shares.X, shares.Y);
        // Desert is blended in last and thins what came before, so snow is scaled up first: with
        // snow 0.3 and desert 0.5, it goes in at 0.6 and ends at 0.3. The floor of 0.01 avoids
        // dividing by zero in full desert.
        var light = WorldMap.Forest.Daylight.Blended(WorldMap.Snow.Daylight, snow / Math.Max(1 - desert, 0.01f)).Blended(WorldMap.Desert.Daylight, desert);
        Scene.Atmosphere = light.ToAtmosphere();
        birds.Volume = Maths.Clamp01(1 - snow - desert);
        wind.Volume = snow + desert / 2;
        flakes.Rate = FlakesASecond * Maths.InverseLerp(0.3f, 1, snow);
    }
}
