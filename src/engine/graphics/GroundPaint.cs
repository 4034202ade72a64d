namespace Mudline.Engine.Graphics;

/// <summary>
/// How the ground looks at one sample. A trail is given as distances and not as colours, because distances blend
/// well across a triangle: the verge and the ruts come out crisp although they are far finer than the grid.
/// </summary>
/// <param name="Ground">The packed colour of the turf; its alpha is how far bare rock breaks through it.</param>
/// <param name="Trail">The packed colour of the trail, and off it that of the rock; its alpha is how plain the wheel ruts are.</param>
/// <param name="Verge">Metres to the nearest trail's edge, negative on the trail.</param>
/// <param name="Across">Metres to the right of that trail's centre line.</param>
/// <param name="Wetness">From 0 for dry to 1 for shining mud or ice.</param>
public readonly record struct GroundPaint(uint Ground, uint Trail, float Verge, float Across, float Wetness);
