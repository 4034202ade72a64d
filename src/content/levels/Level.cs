using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Levels;

/// <summary>A career level as it is written down. It starts at the origin, heading north, and distances count from there.</summary>
public sealed class Level(string name, Biome biome, Daylight daylight)
{
    // The trail goes on behind the start and past the finish, where the cameras look.
    public const float StartDistance = 20;
    private const float RunOut = 35;
    private const float ArchDistance = StartDistance + 14;

    // Less can be made out after dark, and the lamps need the time that it saves.
    private const float DetailAfterDark = 0.68f;

    public string Name => name;
    public Biome Biome => biome;
    public Daylight Daylight => daylight;

    public required string Objective { get; init; }
    public required IReadOnlyList<Stretch> Route { get; init; }
    public required IReadOnlyList<Feature> Features { get; init; }

    /// <summary>The height of the range that hides the map's edge.</summary>
    public float RimHeight { get; init; } = 75;

    /// <summary>Another one gives the same trail other hills and woods.</summary>
    public int Seed { get; init; }

    /// <summary>Given only where features are to line a road that is already laid.</summary>
    public Track Track { get => field ??= new Track(Pose.Identity, Route); init; }

    public float FinishDistance => Track.Route.Length - RunOut;

    /// <param name="failPanel">Shown when the vehicle is lost.</param>
    /// <param name="grass">Takes the ground cover; it stands at the origin.</param>
    public Template ToTemplate(SceneObject failPanel, SceneObject grass) => new(Name, root => FailZones.Add(BuildLand(root, grass), failPanel));

    /// <summary>All but the fail zones.</summary>
    public LevelSite BuildLand(SceneObject root, SceneObject grass)
    {
        var land = new Land(new LandPlan(Biome, [Track])
        {
            Landforms = [.. Features.SelectMany(feature => feature.Shape(this))],
            RimHeight = RimHeight,
            DetailReach = Daylight.Sky.Night > 0 ? DetailAfterDark : 1,
            Seed = Seed,
        });
        land.AddTo(root, grass);
        root.Runtime.Scenes.Active.Atmosphere = Daylight.ToAtmosphere();

        var site = new LevelSite(this, land, root);
        var start = root.CreateChild("Starting point");
        start.Pose = site.VehiclePose(StartDistance);
        root.Add(new LevelManager { StartingPoint = start, LevelObjective = root.Runtime.Translate(Objective), openWorldbool = false });
        root.Add(new SoundSource { Clip = Ambience(), Loops = true, PlaysWhenEnabled = true });
        Course.StartArch(Track.Route.At(ArchDistance).Width + 1).Place(root, site.Standing(ArchDistance, 0));
        foreach (var feature in Features) feature.Build(site);
        return site;
    }

    private Sound Ambience() => Daylight.Sky.Night > 0 ? SoundBank.Night : Biome.HasSongbirds ? SoundBank.Birds : SoundBank.Wind;
}
