namespace Mudline.Content.Screens.Gameplay;

/// <summary>Sets the vehicle on its wheels where it is, facing the way it faced.</summary>
internal sealed class UprightButton(Button button, GameManager run) : Component
{
    private const float LiftMetres = 1.2f;

    // Far longer than the drop takes, so that one lift can never build on another.
    private const float LockSeconds = 2;

    protected override void OnCreated()
    {
        run.rbCar = Vector3.UnitY * LiftMetres;
        button.OnClick(SetUpright);
    }

    private void SetUpright()
    {
        var body = run.VehicleBody;
        run.rbCar1 = Rotations.FromEuler(0, body.Owner.Forward.Heading(), 0);
        body.Stop();
        run.Respawn();
        run.FireBaseEvents("Upright");
        button.IsInteractable = false;
        Delay(() => button.IsInteractable = true, LockSeconds);
    }
}
