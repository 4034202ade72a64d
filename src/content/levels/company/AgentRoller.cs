namespace Mudline.Content.Levels;

/// <summary>Makes a vehicle that an agent slides along look driven: its wheels roll, and its nose follows the way it goes.</summary>
internal sealed class AgentRoller : Component
{
    private const float MetresToStraighten = 2;

    private Vector3 lastPosition;

    public required NavigationAgent Agent { get; init; }
    public required OtherVehicle Vehicle { get; init; }

    protected override void OnFirstFrame() => lastPosition = Owner.Position;

    protected override void OnLateFrame()
    {
        var stride = (Owner.Position - lastPosition).Flat();
        lastPosition = Owner.Position;
        var metres = stride.Length();
        foreach (var wheel in Vehicle.Wheels) wheel.Rotate(Vector3.UnitX * float.RadiansToDegrees(metres / Vehicle.Stance.WheelRadius));
        if (Agent.TurnsItsObject) return;
        Owner.Rotate(Vector3.UnitY * (Maths.DeltaAngle(Owner.Forward.Heading(), stride.Heading()) * Maths.Clamp01(metres / MetresToStraighten)));
    }
}
