namespace Mudline.Engine.Ui;

/// <summary>The canvases that are showing, and the way from the pointers and keys to the controls on them.</summary>
public sealed class UserInterface
{
    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly Layout layout = new();
    private readonly PointerRouter pointers;

    internal UserInterface(Runtime runtime) => (this.runtime, pointers) = (runtime, new PointerRouter(runtime));

    /// <summary>The object of the button that was pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The two-letter code of the language shown, which decides capitals and the forms of Chinese characters.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Absent while nothing draws text.</summary>
    public ITypesetter? Typesetter { get; set; }

    /// <summary>Lays everything out as it stands now. The result is reused by the next call.</summary>
    public Layout Arrange()
    {
        layout.Arrange(canvases, runtime.Host.ScreenSize, runtime.Input.IsCaptured);
        return layout;
    }

    /// <summary>What a click at a point of the screen would land on.</summary>
    public PointerTarget? TargetAt(Vector2 screenPoint) => Arrange().TargetAt(screenPoint);

    /// <summary>Whether a click on its middle would be answered by this very target.</summary>
    public bool CanReach(PointerTarget target) => target is { IsRunning: true, IsInteractable: true } && TargetAt(Frame.Of(target.Owner).Centre) == target;

    internal void Show(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Depth <= canvas.Depth) + 1, canvas);

    internal void Hide(Canvas canvas) => canvases.Remove(canvas);

    internal void NotePress(Button button) => Selected = button.Owner;

    internal void RunEvents()
    {
        pointers.Run();
        if (runtime.Input.WasAnyKeyPressed && FindKeyedButton() is { } button) runtime.Guard(button, static pressed => pressed.Press());
    }

    private Button? FindKeyedButton()
    {
        var targets = Arrange().Targets;
        for (var index = targets.Count - 1; index >= 0; index--)
            if (targets[index].Item is Button { IsInteractable: true } button && WasKeyed(button) && layout.TargetAt(targets[index].Frame.Centre) == button)
                return button;
        return null;
    }

    private bool WasKeyed(Button button)
    {
        foreach (var key in button.Keys)
            if (runtime.Input.WasPressedWhileCaptured(key)) return true;
        return false;
    }
}
