namespace Mudline.Desktop.Rendering;

/// <summary>What it took to draw the world once, shadows included.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles);
