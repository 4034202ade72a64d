using Mudline.Game;

namespace Mudline.Content.Cameras;

/// <summary>The main camera of a scene in which the player drives.</summary>
public static class ChaseCameraRig
{
    /// <summary>The controller moves the rig. The camera itself is on a child, and is the place to hang rain and confetti.</summary>
    public static (CameraController Controller, Camera Camera) Build(Scene scene)
    {
        var rig = scene.Create("Main Camera");
        var controller = rig.Add(new CameraController
        {
            distance = 7.8f,
            height = 3.7f,
            rotationDamping = 4,
            heightDamping = 5,
            DistanceCam = 8,
            MinDistance = 5.5f,
            MaxDistance = 14,
            rotY = 20,
        });
        var camera = rig.CreateChild("Lens").Add(new Camera());
        camera.Owner.Add(new Framing { Controller = controller, Camera = camera });
        camera.Owner.Add(new ClearView { Camera = camera, Subject = () => controller.target });
        return (controller, camera);
    }
}
