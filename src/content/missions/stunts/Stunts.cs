/*
 * Gathers the landforms of the three stunt grounds for all venues and builds them. Build makes the
 * progress bars and the winning notice once, and the districts share them. Then, for each venue,
 * AddManager creates a manager already holding its time limit and screens, and the three builders
 * fill in its places, panels and triggers.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>Every district's drift ground, ramp field and jump hills, and the one manager that runs the three.</summary>
internal sealed class Stunts : IAttraction
{
    private const int TimeLimit = 55;

    public IEnumerable<Landform> Shape() => Venue.All.SelectMany(venue => DriftGround.Shape(venue).Concat(RampField.Shape(venue)).Concat(JumpHills.Shape(venue)));

    public void Build(WorldSite site)
    {
        var screens = site.Screens;
        // AddManager reads these by position, 0 for drift, 1 for ramps and 2 for hills, so the
        // order must match there.
        Slider[] bars =
        [
            screens.Bar(MissionKind.Drift, MissionTexts.Drift, Stunt_Missions_Manager.FullDriftBar),
            screens.Bar(MissionKind.Ramps, MissionTexts.Ramps),
            screens.Bar(MissionKind.Hills, MissionTexts.AirTime),
        ];
        var congratulations = Notice.Win(screens.Banners, "");
        foreach (var venue in Venue.All)
        {
            var stunts = AddManager(site, venue.District, bars, congratulations);

            // In this order, which is that of the start poses.
            DriftGround.Build(site, venue, stunts);
            // The drift ground has added start poses 0 and 1 by now, and the ramps add 2 and 3.
            // The hills add none.
            RampField.Build(site, venue, stunts);
            JumpHills.Build(site, venue, stunts);
        }
    }

    private static Stunt_Missions_Manager AddManager(WorldSite site, District district, Slider[] bars, Notice congratulations)
    {
        var screens = site.Screens;
        // SetTime has to be given here, since the builders read it when they make their start
        // panels.
        var stunts = site.Root.CreateChild($"{district.Name} Stunts").Add(screens.Serve(new Stunt_Missions_Manager
        {
            SetTime = TimeLimit,
            openWorldMissionManager = site.MissionsOf(district),
            snowManager = site.MissionsOf(WorldMap.Snow).Owner,
            desertManager = site.MissionsOf(WorldMap.Desert).Owner,
            timeManager = screens.Timer,
            hUDNavSystem = site.Run.hUDNavigationSystem,
            driftingSlider = bars[0],
            propsJumpSlider = bars[1],
            naturalTerrainJumpSlider = bars[2],
            DriftMorePanel = screens.Hint.Panel,
            DriftMoreText = screens.Hint.Text,
            CompletePanel = congratulations.Panel,
            StuntCompleteTxt = congratulations.Text,
            FailPanel = screens.Lost.Panel,
            ScoreCounttxt = screens.Board.Title,
            countScore = screens.Board.Count,
        }));
        stunts.TimeManager.Add(screens.Timer.TimeStart);
        // Each pass has its own bar variable, so each action hides its own bar and not the last
        // one. The bars are shared, so any district's manager closes them for all.
        foreach (var bar in bars) stunts.closeSlider.Add(() => bar.Owner.SetActive(false));
        return stunts;
    }
}
