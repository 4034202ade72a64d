using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A solid 4x4 for a computer driver to move about.</summary>
/// <param name="Wheels">Front left, front right, rear left, rear right.</param>
internal sealed record OtherVehicle(SceneObject Root, SceneObject[] Wheels, Stance Stance)
{
    /// <summary>The drivers look ahead from the vehicle's origin, so that is at the height of a bumper.</summary>
    public const float OriginHeight = 0.9f;

    private const float Rounding = 0.15f;

    public static OtherVehicle Place(LevelSite site, Coachwork coachwork, Pose onGround)
    {
        var root = site.Root.CreateChild(coachwork.Name);
        (root.Tag, root.Layer) = (Tags.OtherVehicle, Layers.Vehicle);
        root.Pose = onGround with { Position = onGround.Position + Vector3.UnitY * OriginHeight };
        var bodywork = coachwork.Meshes.Bodywork;
        root.Add(new HullCollider { Points = RoundedCorners(bodywork, -Vector3.UnitY * OriginHeight), Margin = Rounding });
        root.Add(new Body { IsKinematic = true, Friction = 0 });

        // The driver turns the wheels, so the rig only puts the parts in their places.
        var rig = root.Spawn(DisplayVehicle.Of(coachwork, hasDriver: true), onGround).Get<SuspensionRig>();
        rig.ApplyWheelSize();
        rig.IsEnabled = false;
        return new OtherVehicle(root, [.. rig.Wheels.Select(wheel => wheel.Mesh)], coachwork.Stance);
    }

    public static SceneObject Waypoint(LevelSite site, Vector3 ground, string tag = SceneObject.Untagged)
    {
        var waypoint = site.Root.CreateChild("Waypoint").Add(new Waypoint()).Owner;
        (waypoint.Tag, waypoint.Position) = (tag, ground + Vector3.UnitY * OriginHeight);
        return waypoint;
    }

    /// <param name="range">It stands still while the player is further off than this.</param>
    public void DrivenBy(Component driver, float range, Pose? parkingSpot = null)
    {
        Root.Add(driver);
        Root.Add(new TrailManners { Driver = driver, Range = range, ParkingSpot = parkingSpot });
        Root.Add(new GroundHugger { Stance = Stance });
    }

    public NavigationAgent Navigating(Outing outing, float range)
    {
        var agent = new NavigationAgent { Mesh = outing.Mesh(), Height = OriginHeight };
        DrivenBy(agent, range, outing.ParkingSpot);
        Root.Add(new AgentRoller { Agent = agent, Vehicle = this });
        return agent;
    }

    // Rounded as the player's hull is, so that the two slide off each other where a box's corner would cut into it.
    private static Vector3[] RoundedCorners(Bounds box, Vector3 offset)
    {
        var (middle, half) = (box.Centre + offset, box.Size / 2 - new Vector3(Rounding));
        return [.. Enumerable.Range(0, 8).Select(corner => middle + half * new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1))];
    }
}
