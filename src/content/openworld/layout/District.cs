using Mudline.Content.Landscape;

namespace Mudline.Content.OpenWorld;

/// <summary>A third of the open world: one biome, with its roads and the ground set aside for its missions.</summary>
/// <param name="Code">As it is stored in the preferences.</param>
public sealed record District(int Code, string Name, Biome Biome, Daylight Daylight, Bearings Bearings)
{
    private const float StartDistance = 215;
    private const float RaceStartDistance = 45;
    private const float KerbsideLane = 2.2f;
    private const float WheelClearance = 0.25f;

    /// <summary>From the crossroads to the gate, where it meets the loop.</summary>
    public required Track Spoke { get; init; }

    /// <summary>The race circuit, which starts and ends at the gate.</summary>
    public required Track Loop { get; init; }

    /// <summary>From the gate across the loop, between the drift ground and the jump hills.</summary>
    public required Track Lane { get; init; }

    /// <summary>From the spoke past the wood yard to the logging area.</summary>
    public required Track LoggingTrail { get; init; }

    public required Plot DriftGround { get; init; }
    public required Plot JumpHills { get; init; }

    /// <summary>On the lane, before the drift ground and the jump hills, facing in between them.</summary>
    public required Plot StuntStart { get; init; }

    /// <summary>Faces away from the spoke, which passes its near end.</summary>
    public required Plot RampField { get; init; }

    public required Plot WoodYard { get; init; }
    public required Plot LoggingArea { get; init; }
    public required Plot Stop { get; init; }

    /// <summary>Where the player arrives: on the spoke, with the village behind.</summary>
    public Pose Start => new(Spoke.Route.At(StartDistance).Beside(KerbsideLane) + Vector3.UnitY * WheelClearance, Spoke.Route.At(StartDistance).Pose.Rotation);

    public RoutePoint RaceStart => Loop.Route.At(RaceStartDistance);

    public Track[] Tracks => [Spoke, Loop, Lane, LoggingTrail];
    public Plot[] Plots => [WoodYard, LoggingArea, Stop, StuntStart, RampField, JumpHills, DriftGround];
}
