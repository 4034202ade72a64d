namespace Mudline.Game;

/// <summary>Keeps a label in the world square to the screen.</summary>
public sealed class Text3DFaceCamera : Component
{
    public Camera? mainCamera;

    protected override void OnFirstFrame() => mainCamera = Runtime.Stage.MainCamera;

    protected override void OnFrame()
    {
        if (mainCamera.Exists()) Owner.Rotation = mainCamera.Owner.DrawnPose.Rotation;
    }
}
