namespace Mudline.Engine.Ui;

/// <summary>A component with the box it has on the screen, and the tint that the groups and controls above it give.</summary>
public readonly record struct Placed<T>(T Item, Frame Frame, Colour Tint);
