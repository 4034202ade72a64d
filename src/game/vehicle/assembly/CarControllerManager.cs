namespace Mudline.Game;

/// <summary>Puts a vehicle together in its first frame: the body pieces, then the wheels and their colliders.</summary>
public sealed class CarControllerManager : Component
{
    public required CarDataRuntime CDR;
    public required Model[] wheelmeshes;
    public required wheelscollliderdata mywheelcollides;

    /// <summary>A collider that is put here beforehand is the one that gets fitted; an empty place gets a stock one.</summary>
    public WheelCollider?[] allweelscollider = new WheelCollider?[4];

    public List<SceneObject> Objtospawn { get; } = [];

    protected override void OnFirstFrame()
    {
        for (var index = 0; index < CDR.CarMeshData.Length; index++) AddBodyPiece(index);
        for (var index = 0; index < wheelmeshes.Length; index++) FitWheel(index);
    }

    private void AddBodyPiece(int index)
    {
        var piece = Owner.CreateChild($"Body{index}", CDR.carmeshposes[index].Position, CDR.carmeshposes[index].Rotation);
        piece.Add(new Model(CDR.CarMeshData[index], CDR.MyMaterials));
        Objtospawn.Add(piece);
    }

    private void FitWheel(int index)
    {
        var wheel = wheelmeshes[index];
        (wheel.Mesh, wheel.Material, wheel.Owner.LocalPose) = (CDR.Wheels[index], CDR.MyMaterials, CDR.carwheelspositions[index]);
        mywheelcollides.wheelcolliders[index] = wheel.Owner.Add(allweelscollider[index] ??= new WheelCollider());
    }
}
