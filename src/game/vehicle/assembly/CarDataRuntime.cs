namespace Mudline.Game;

/// <summary>The pieces that a <see cref="CarControllerManager"/> puts a vehicle together from. Poses are in the vehicle's space.</summary>
public sealed class CarDataRuntime
{
    public Mesh[] CarMeshData = [];
    public Pose[] carmeshposes = [];

    /// <summary>Empty for a wheel that is shown by something else, such as a suspension rig.</summary>
    public required Mesh?[] Wheels;

    public required Pose[] carwheelspositions;
    public Material MyMaterials = Material.Painted;
}
