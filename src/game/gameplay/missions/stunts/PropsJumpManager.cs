namespace Mudline.Game;

/// <summary>A ramp of a prop route. It counts if it is taken fast enough; the launch itself comes from its shape.</summary>
public sealed class PropsJumpManager : PlayerZone
{
    private const float Lift = 20;
    private const float Push = 220;
    private const float FlightSeconds = 1;

    public required Stunt_Missions_Manager SMM;
    public float minimumJumpSpeed = 10;

    private bool hasJumped;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (hasJumped) return;
        var rb = GameManager.instance.VehicleBody;
        if (rb.Speed <= minimumJumpSpeed)
        {
            SMM.Hint("Speed is less! for a jump.!");
            return;
        }

        hasJumped = true;
        rb.AddImpulse(Vector3.UnitY * Lift);
        rb.AddForce(Owner.Forward * Push);
        if (SMM.isPropJumpActive) Delay(DestroyProp, FlightSeconds);
    }

    private void DestroyProp()
    {
        Owner.SetActive(false);
        hasJumped = false;

        // The time may have run out in mid-air.
        if (!SMM.isPropJumpActive) return;
        SMM.EvaluatePropsJump();
        SMM.TurnonProps();
    }
}
