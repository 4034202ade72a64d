/*
 * Run first drops grips whose target is out of reach, then routes the pointer events in order,
 * then settles which target is hovered. Route adds a grip on a press over an interactable target
 * and sends that pointer's later events there, wherever it moves. A pointer holds at most one
 * grip, and grips end only through LetGo, which keeps PointersDown in step with the list.
 */
namespace Mudline.Engine.Ui;

/// <summary>Keeps each pointer with the target that it went down on, and tells the target what it does.</summary>
internal sealed class PointerRouter(Runtime runtime)
{
    private readonly List<(PointerTarget Target, Touch Touch)> grips = [];
    private PointerTarget? hovered;
    private bool isMouseInUse;

    public void Run()
    {
        // Backwards, because LetGo removes the entry at index.
        for (var index = grips.Count - 1; index >= 0; index--)
            if (IsOutOfReach(grips[index].Target)) LetGo(index);
        for (var index = 0; index < runtime.Input.PointerEvents.Count; index++) Route(runtime.Input.PointerEvents[index]);

        hovered?.IsHovered = false;
        // The last event's pointer decides: after a touch nothing is hovered until the mouse acts
        // again.
        hovered = isMouseInUse ? runtime.Ui.TargetAt(runtime.Input.MousePosition) : null;
        hovered?.IsHovered = true;
    }

    private bool IsOutOfReach(PointerTarget target) =>
        !target.IsRunning || !target.IsInteractable || (runtime.Input.IsCaptured && target.Owner.FindAbove<Canvas>() is not { IsCapturing: true });

    private void Route(PointerEvent happened)
    {
        var (pointer, phase, position) = happened;
        isMouseInUse = pointer == PointerEvent.Mouse;
        var index = grips.Count - 1;
        while (index >= 0 && grips[index].Touch.Pointer != pointer) index--;
        if (index < 0)
        {
            if (phase == PointerPhase.Pressed) Grip(new Touch(pointer, position, Vector2.Zero));
            return;
        }

        // Stored back so that the next delta starts here: moving from x 10 to 13 gives 3.
        var grip = grips[index] = (grips[index].Target, Touch: new Touch(pointer, position, position - grips[index].Touch.Position));
        if (grip.Touch.Delta != Vector2.Zero) runtime.Guard(grip, static held => held.Target.OnDrag(held.Touch));
        if (phase != PointerPhase.Released) return;
        LetGo(index);
        // A click needs the release to be over the gripped target, and comes after OnPointerUp.
        if (grip.Target.IsInteractable && runtime.Ui.TargetAt(position) == grip.Target) runtime.Guard(grip, static held => held.Target.OnClick(held.Touch));
    }

    private void Grip(Touch touch)
    {
        if (runtime.Ui.TargetAt(touch.Position) is not { IsInteractable: true } target) return;
        grips.Add((target, touch));
        // A count, since two pointers may hold one target.
        target.PointersDown++;
        runtime.Guard(grips[^1], static held => held.Target.OnPointerDown(held.Touch));
    }

    private void LetGo(int index)
    {
        var grip = grips[index];
        grips.RemoveAt(index);
        grip.Target.PointersDown--;
        if (grip.Target.Exists()) runtime.Guard(grip, static held => held.Target.OnPointerUp(held.Touch));
    }
}
