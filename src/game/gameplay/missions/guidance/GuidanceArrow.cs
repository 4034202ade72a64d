namespace Mudline.Game;

/// <summary>Turns the arrow above the player's vehicle towards the nearest of whatever there is to drive to.</summary>
public sealed class GuidanceArrow : Component
{
    private const float TurnRate = 2;

    public List<SceneObject> forestLocations = [], snowLocations = [], desertLocations = [], naturalJumpLocations = [];

    private OffroadCarController? player;
    private SceneObject? guideArrow;
    private List<SceneObject> currentLocations = [];

    // What was showing at the last change to each state.
    public List<SceneObject> pickUpPointLocations { get; private set; } = [];
    public List<SceneObject> pickUpPointBaseLocations { get; private set; } = [];
    public List<SceneObject> driftLocations { get; private set; } = [];
    public List<SceneObject> PropsLocations { get; private set; } = [];

    public ArrowState state { get; private set; }
    public Mode mode { get; private set; }
    public SceneObject? currentTarget { get; private set; }

    private List<SceneObject> BiomeLocations => mode switch
    {
        Mode.snow => snowLocations,
        Mode.desert => desertLocations,
        _ => forestLocations,
    };

    /// <summary>Also moves the arrow to the vehicle now being driven. Targets that show up later are not noticed.</summary>
    public void ChangeState(ArrowState change)
    {
        guideArrow?.SetActive(false);
        player = GameManager.instance.CurrentVehicle;
        guideArrow = player.guideArrow;
        guideArrow?.SetActive(change != ArrowState.Idle);
        state = change;
        currentLocations = change switch
        {
            ArrowState.Missions => BiomeLocations,
            ArrowState.PickUp => pickUpPointLocations = Showing<PickMeObj>(),
            ArrowState.PickUpBase => pickUpPointBaseLocations = Showing<DeliveryZoneScript>(),
            ArrowState.Drift => driftLocations = Showing<OnDriftComplete>(),
            ArrowState.Props => PropsLocations = Showing<PropsJumpManager>(),
            ArrowState.NaturalJump => naturalJumpLocations,
            _ => currentLocations,
        };
    }

    /// <summary>For targets that have no state of their own. It follows the list as it changes, until the next change of state.</summary>
    public void LeadTo(List<SceneObject> targets) => currentLocations = targets;

    public void ChangeMode(int changedMode)
    {
        if (!Enum.IsDefined((Mode)(changedMode - 1))) return;
        mode = (Mode)(changedMode - 1);
        currentLocations = BiomeLocations;
    }

    protected override void OnFirstFrame()
    {
        ChangeMode(Preferences.GetInt(PreferenceKeys.Biome));
        ChangeState(ArrowState.Missions);
    }

    protected override void OnFrame()
    {
        if (state == ArrowState.Idle || player is null || guideArrow is null) return;
        currentTarget = currentLocations.NearestTo(player.Owner.Position) ?? currentTarget;
        if (!currentTarget.Exists()) return;

        var way = (currentTarget.Position - guideArrow.Position).Flat().Direction();
        if (way != Vector3.Zero) guideArrow.Rotation = Rotations.Slerp(guideArrow.Rotation, Rotations.LookAlong(way), TurnRate * Time.Delta);
    }

    private List<SceneObject> Showing<T>() where T : Component =>
        [.. Scenes.FindAll<T>().Select(target => target.Owner).Where(target => target.IsActiveInScene)];
}
