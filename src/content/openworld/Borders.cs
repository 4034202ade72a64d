namespace Mudline.Content.OpenWorld;

/// <summary>Changes the missions on offer as the player crosses borders. One that is being played keeps its district until it is over.</summary>
internal sealed class Borders : Component
{
    // A strip that belongs to nobody keeps a vehicle on the line from going back and forth, and the village is part of it.
    private const float Strip = 12, VillageRadius = 125, Far = 2000, Height = 600;

    private int entered;
    private int offered;

    public required OpenWorldMissionManager[] Missions { get; init; }
    public required GuidanceArrow Arrow { get; init; }

    /// <summary>Each says whether a mission is running or still showing its result.</summary>
    public List<Func<bool>> BusyWhile { get; } = [];

    /// <summary>The trigger fills the whole district, so there is no way round it.</summary>
    public void Mark(District district)
    {
        var zone = Owner.CreateChild(district.Name + " Border");
        var slant = Maths.Sin(60) / Maths.Cos(60);
        Vector3[] corners =
        [
            .. from outwards in (float[])[VillageRadius, Far]
               from side in (int[])[-1, 1]
               from height in (float[])[-Height, Height]
               select district.Bearings.At(side * (outwards - Strip) * slant, height, outwards),
        ];
        zone.Add(new HullCollider { Points = corners, IsTrigger = true });
        var border = zone.Add(new OnTriggerMap { fireBaseEvent = "Entered_" + district.Name, changeToMode = district.Code });
        border.MissionObjectsOpen.Add(() => entered = district.Code);
    }

    protected override void OnCreated() => entered = offered = Preferences.GetInt(PreferenceKeys.Biome);

    protected override void OnFrame()
    {
        if (entered == offered || BusyWhile.Exists(static isBusy => isBusy())) return;
        if (Missions.ElementAtOrDefault(offered - 1) is { } left)
        {
            left.DisableMissions.Raise();
            left.Owner.SetActive(false);
        }

        offered = entered;
        Missions[offered - 1].Owner.SetActive(true);
        Missions[offered - 1].ActiviteMissions.Raise();
        Arrow.ChangeMode(offered);
    }
}
