namespace Mudline.Content.Vehicles;

/// <summary>How one kind of vehicle looks. Each body says what is its own; the meshes are made when they are first needed.</summary>
public abstract class Coachwork
{
    private readonly Lazy<VehicleMeshes> meshes;

    protected Coachwork() => meshes = new Lazy<VehicleMeshes>(() => new VehicleMeshes(this));

    public string Name => GetType().Name;
    public VehicleMeshes Meshes => meshes.Value;

    public abstract Stance Stance { get; }

    /// <summary>The point on the cushion that the driver sits on.</summary>
    public abstract Vector3 DriverSeat { get; }

    /// <summary>The mouth of the tail pipe.</summary>
    public abstract Vector3 Exhaust { get; }

    public abstract Paint Rims { get; }

    /// <summary>For the springs, the axle covers and the driver's helmet.</summary>
    public abstract Paint Accent { get; }

    /// <summary>Where the right-hand springs meet the body, as (x, y).</summary>
    public virtual Vector2 SpringTops => new(Stance.InsideTyres - 0.17f, 2 * Stance.WheelRadius + 0.16f);

    /// <summary>All that rides on the springs, but for the driver.</summary>
    public abstract void Model(MeshBuilder mesh);
}
