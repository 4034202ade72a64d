namespace Mudline.Game;

/// <summary>Bogs the vehicle down in mud and slippery water, and offers the 4x4 boost to get it out.</summary>
public sealed class DragLow : Component
{
    public required WheelCollider[] wheelValues;
    public float dargVal;
    public bool InMudNWater;

    /// <summary>The one on the vehicle being driven, however many others are parked about.</summary>
    public static DragLow? instance => OffroadCarController.instance.IfExists()?.Owner.Find<DragLow>();

    private static bool IsBoosting => OffroadCarController.instance.IfExists()?.Boost == true;

    /// <summary>The lightness lasts until the vehicle is out of the zone, even if the boost runs out first.</summary>
    public void Boost()
    {
        if (IsBoosting) Going.Boosted.ApplyTo(Owner.Get<Body>(), wheelValues);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsBog(other) && !IsBoosting) BogDown(other);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!IsBog(other)) return;
        InMudNWater = false;
        OffroadCarController.instance.IfExists()?.Boost = false;
        Going.Firm.ApplyTo(Owner.Get<Body>(), wheelValues);
    }

    private static bool IsBog(Collider zone) => zone.Tag is Tags.Mud or Tags.SlipperyWater;

    private void BogDown(Collider zone)
    {
        InMudNWater = true;
        if (zone.Tag == Tags.Mud) Preferences.CompleteDailyMission(PreferenceKeys.MudMission);
        Going.Mud.ApplyTo(Owner.Get<Body>(), wheelValues);
        dargVal = Going.Mud.Damping;
    }
}
