using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>Goes back to the chase view soon after the last change: a beginner cannot steer from beside a wheel.</summary>
internal sealed class ViewReturn : Component
{
    private const float LookSeconds = 2;

    private int view = CameraController.ChaseMode;

    public required CameraController Controller { get; init; }

    protected override void OnFrame()
    {
        if (Controller.CamType == view) return;
        view = Controller.CamType;
        CancelDelayed(Return);
        Delay(Return, LookSeconds);
    }

    private void Return() => Controller.CamType = view = CameraController.ChaseMode;
}
