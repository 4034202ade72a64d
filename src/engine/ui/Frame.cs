namespace Mudline.Engine.Ui;

/// <summary>A box as it lies on the screen: its size in canvas units, and the way from points about its middle to pixels.</summary>
public readonly record struct Frame(Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 Centre => ToScreen.Translation;

    /// <summary>Pixels to a unit.</summary>
    public float Zoom => Math.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public static Frame Of(SceneObject node) =>
        node.Parent is null || node.Find<Canvas>() is not null ? OfScreen(node.Runtime.Host.ScreenSize) : Of(node.Parent).Inner(node, node.Find<Rect>());

    /// <summary>From the box's middle, in canvas units. A box scaled to nothing has no points.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(screenPoint)), Size / 2);

    internal static Frame OfScreen(Vector2 pixels)
    {
        var zoom = Canvas.ZoomFor(pixels);
        return new Frame(pixels / zoom, Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(pixels / 2));
    }

    internal Frame Inner(SceneObject child, Rect? rect)
    {
        var place = rect?.Place ?? Place.Fill();
        var (right, scale) = (child.LocalRotation.Rotate(Vector3.UnitX), child.LocalScale);
        var middle = place.RestIn(Size) + new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        var local = new Matrix3x2(right.X * scale.X, -right.Y * scale.X, right.Y * scale.Y, right.X * scale.Y, middle.X, middle.Y);
        return new Frame(place.SizeIn(Size), local * ToScreen);
    }
}
