namespace Mudline.Game;

/// <summary>The pieces that a <see cref="CarControllerManager"/> puts a vehicle together from. Poses are in the vehicle's space.</summary>
public sealed class CarDataRuntime
{
    public Mesh[] CarMeshData = [];
    public Pose[] carmeshposes = [];
    public required Mesh[] Wheels;
    public Pose[] carwheelspositions = [];
    public Material MyMaterials = Material.Painted;
}
