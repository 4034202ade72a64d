namespace Mudline.Content.Levels;

/// <summary>
/// Holds a computer driver back, which knows only full speed and never stops: it pulls away gently, waits for a player who is
/// far off, gives way to one who is close, and parks at the end of its way.
/// </summary>
internal sealed class TrailManners : Component
{
    private const float PullAwaySeconds = 1.2f, StoppingSeconds = 0.6f;
    private const float FullPaceShare = 0.6f;
    private const float ParkingRadius = 6;

    // The space, about its own origin, that it leaves to the player. Nothing stops a kinematic body, so it must never be the one to touch.
    private const float RoomBeside = 3, RoomAhead = 10, RoomBehind = 2;

    private Vector3 lastPosition;
    private float pace;

    public required Component Driver { get; init; }
    public required float Range { get; init; }
    public Pose? ParkingSpot { get; init; }
    public bool IsParked { get; private set; }

    protected override void OnFirstFrame() => lastPosition = Owner.Position;

    protected override void OnLateFrame()
    {
        IsParked |= ParkingSpot?.ToLocal(Owner.Position) is { Z: > 0 } offset && offset.Length() < ParkingRadius;
        var wanted = IsParked ? 0 : PaceForPlayer();
        pace = Maths.MoveTowards(pace, wanted, Time.Delta / (wanted > pace ? PullAwaySeconds : StoppingSeconds));
        Owner.Position = lastPosition = Vector3.Lerp(lastPosition, Owner.Position, pace);
        Driver.IsEnabled = pace > 0;
    }

    private float PaceForPlayer()
    {
        if (OffroadCarController.instance.IfExists() is not { } player) return 0;
        var place = Owner.ToLocal(player.Owner.Position);
        var isInTheWay = MathF.Abs(place.X) < RoomBeside && place.Z is > -RoomBehind and < RoomAhead;
        return isInTheWay ? 0 : Maths.InverseLerp(Range, Range * FullPaceShare, place.Length());
    }
}
