namespace Mudline.Engine.Ui;

/// <summary>All that shows on the canvases and all that the pointer can reach there, from back to front.</summary>
public sealed class Layout
{
    public List<Placed<Graphic>> Graphics { get; } = [];
    public List<Placed<PointerTarget>> Targets { get; } = [];

    /// <summary>The topmost target under a point of the screen.</summary>
    public PointerTarget? TargetAt(Vector2 screenPoint)
    {
        for (var index = Targets.Count - 1; index >= 0; index--)
            if (Targets[index].Frame.Contains(screenPoint)) return Targets[index].Item;
        return null;
    }

    internal void Arrange(List<Canvas> canvases, Vector2 screenSize, bool isInputCaptured)
    {
        Graphics.Clear();
        Targets.Clear();
        var screen = Frame.OfScreen(screenSize);
        foreach (var canvas in canvases) Visit(canvas.Owner, screen, screen.ToScreen, Colour.White, canvas.IsCapturing || !isInputCaptured);
    }

    // A pressed control shrinks only in the drawing: were its box to shrink too, a click near the edge would slip off it.
    private void Visit(SceneObject node, Frame frame, Matrix3x2 drawn, Colour tint, bool takesInput)
    {
        if (node.Find<CanvasGroup>() is { } group) tint = tint.WithAlpha(tint.A * group.Opacity);
        if (node.Find<Control>() is { IsRunning: true } control) (tint, drawn) = (tint * control.Tint, Matrix3x2.CreateScale(control.Swell) * drawn);

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsRunning: true } graphic) Graphics.Add(new(graphic, frame with { ToScreen = drawn }, tint));
            if (node.Components[index] is PointerTarget { IsRunning: true } target && takesInput) Targets.Add(new(target, frame, tint));
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            if (!child.IsActive || child.Find<Canvas>() is not null) continue;
            var inner = new Frame(frame.Size, Matrix3x2.Identity).Inner(child, child.Find<Rect>());
            Visit(child, inner with { ToScreen = inner.ToScreen * frame.ToScreen }, inner.ToScreen * drawn, tint, takesInput);
        }
    }
}
