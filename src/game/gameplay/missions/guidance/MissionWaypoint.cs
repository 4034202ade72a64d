namespace Mudline.Game;

/// <summary>Leads a newcomer to one place with a pointer that keeps to the screen. After three visits it is needed no more.</summary>
public sealed class MissionWaypoint : Component
{
    private const string VisitsKey = "count";
    private const int VisitsToLearnTheWay = 3;
    private const int ArrivalMetres = 4;

    public static MissionWaypoint? instance;

    /// <summary>Its box must be placed at the middle of the screen.</summary>
    public required Image img;

    /// <summary>The part of the screen that the driving controls leave free; the pointer keeps inside it.</summary>
    public required SceneObject ClearArea;

    public required SceneObject DistancePointer;
    public required Label meter;
    public required SceneObject target;
    public Vector3 offset;

    private readonly Readout readout = new(suffix: "m");
    private SceneObject carTransform = null!;
    private Camera _camera = null!;
    private bool _onceTrue;
    private int count;

    public void SetCar()
    {
        _camera = Runtime.Stage.MainCamera!;
        carTransform = GameManager.instance.CurrentVehicle.Owner;
        count = Preferences.GetInt(VisitsKey);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        SetCar();
    }

    // Late, so that the camera has settled and the pointer does not trail a frame behind its target.
    protected override void OnLateFrame()
    {
        if (_onceTrue || count >= VisitsToLearnTheWay)
        {
            DistancePointer.SetActive(false);
            return;
        }

        PlacePointer();
        var distance = (int)Vector3.Distance(carTransform.Position, target.Position);
        readout.Show(meter, distance);
        if (distance > ArrivalMetres) return;
        Preferences.SetInt(VisitsKey, count = Preferences.GetInt(VisitsKey) + 1);
        _onceTrue = true;
    }

    private void PlacePointer()
    {
        var (screen, area, pointer) = (Host.ScreenSize, Frame.Of(ClearArea), Frame.Of(img.Owner));
        var reach = (area.Size * area.Zoom - pointer.Size * pointer.Zoom) / 2;
        var (least, most) = (area.Centre - reach, area.Centre + reach);
        var point = _camera.ToScreen(target.Position + offset).AsVector2();

        // The camera does not mirror a point behind it, so the side it lands on is the side to turn to.
        if (Vector3.Dot(target.Position - carTransform.Position, carTransform.Forward) < 0) point.X = point.X < screen.X / 2 ? least.X : most.X;
        img.Owner.LocalPosition = new Vector3((Vector2.Clamp(point, least, most) - screen / 2) / Canvas.ZoomFor(screen), 0);
    }
}
