namespace Mudline.Desktop.Rendering;

/// <summary>The parts of a shader that can be left out. A software rasteriser runs both sides of every branch, so they are compiled out.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Near = 1,
    Shadows = 2,
    Lamps = 4,
    Textured = 8,
    Copies = 16,
    Smoothed = 32,

    /// <summary>Niceties that only a real graphics card can afford.</summary>
    Fine = 64,
}
