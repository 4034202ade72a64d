/*
 * Looks up the next level when the player drives in, hands it the player's vehicle and shows its
 * start panel unless that level is already running. The panel closes when the player leaves, or
 * when a mission calls HideStartPanel.
 */
namespace Mudline.Game;

/// <summary>Offers whichever level of the wood delivery is next.</summary>
public sealed class PickupDeliveryZone : PlayerZone
{
    public static PickupDeliveryZone? Instance;

    /// <summary>One manager and one panel to each level.</summary>
    public List<RandomPositionManager> RPM = [];

    /// <summary>
    /// Runs parallel to RPM and needs a panel for each manager, as both are read by the same index.
    /// </summary>
    public List<SceneObject> MissionStartPanel = [];

    /// <summary>
    /// Kept from the last entry, so the panel that was opened is still the one hidden after a win
    /// has moved the saved level on.
    /// </summary>
    private int levelToOpen;

    public bool isPlayerInside { get; private set; }

    public void HideStartPanel() => MissionStartPanel.ElementAtOrDefault(levelToOpen)?.SetActive(false);

    protected override void OnCreated() => Instance = this;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        isPlayerInside = true;
        levelToOpen = Preferences.GetIndex(GameConstants.WOOD_LEVEL_PP, RPM.Count);
        if (RPM.ElementAtOrDefault(levelToOpen) is not { } level) return;
        level.playerCurrentCar = vehicle;
        if (!level.IsActive) MissionStartPanel[levelToOpen].SetActive(true);
    }

    protected override void OnPlayerLeft(SceneObject vehicle)
    {
        HideStartPanel();
        isPlayerInside = false;
    }
}
