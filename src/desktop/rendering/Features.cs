namespace Mudline.Desktop.Rendering;

/// <summary>The parts of a shader that can be left out. A software rasteriser runs both sides of every branch, so they are compiled out.</summary>
[Flags]
internal enum Features
{
    None = 0,

    /// <summary>Some of it lies within the near reach.</summary>
    Near = 1,

    /// <summary>Some of it lies beyond.</summary>
    Far = 2,

    Shadows = 4,
    Lamps = 8,
    Textured = 16,
    Copies = 32,
    Smoothed = 64,
    Wet = 128,
    Night = 256,

    /// <summary>Niceties that only a real graphics card can afford.</summary>
    Fine = 512,

    /// <summary>The picture has fewer pixels than the screen it covers.</summary>
    Stretched = 1024,

    /// <summary>Water whose surface is shaped by a picture of its slopes as well as by its ripples.</summary>
    Bumpy = 2048,
}
