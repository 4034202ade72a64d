using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>The words that a level's features are written in. Across is metres to the right, and heights count from the trail's.</summary>
public static class Features
{
    public static Coins Coins(float at, int count, float across = 0, float weave = 0) => new(at, count, across, weave);

    public static Checkpoint Checkpoint(float at) => new(at);

    public static Mud Mud(float at, float length) => new(at, length);

    public static Ford Ford(float at, float width = 16) => new(at, width);

    public static Ford SlipperyWater(float at, float width = 16) => new(at, width) { IsSlippery = true };

    public static Jump Jump(float at, float height = 1.2f) => new(at, height);

    public static Landslide Landslide(float at, Side from) => new(at, from);

    public static Finish FinishLine() => new(IsTowPoint: false);

    public static Finish TowPoint() => new(IsTowPoint: true);

    public static Scenery Hill(float at, float across, float radius, float height) => new(at, across, point => new Hill(point.OnMap(), radius, height));

    public static Scenery Peak(float at, float across, float radius, float height) =>
        new(at, across, point => new Hill(point.OnMap(), radius, height) { Cragginess = 1 });

    public static Scenery Mesa(float at, float across, float radius, float height) => new(at, across, point => new Mesa(point.OnMap(), radius, height));

    public static Scenery Lake(float at, float across, float radius, float below) => new(at, across, point => new Lake(point.OnMap(), radius, point.Y - below));

    public static Scenery Marsh(float at, float across, float radius, float below = 0.6f) =>
        new(at, across, point => new Marsh(point.OnMap(), radius, point.Y - below) { Colour = Colour.Hex(0x33452F) });

    /// <summary>Free of trees, with the ground left as it lies.</summary>
    public static Scenery Glade(float at, float across, float radius) => new(at, across, point => new Clearing(point.OnMap(), radius));

    /// <summary>Free of trees and level with the trail.</summary>
    public static Scenery Clearing(float at, float across, float radius) => new(at, across, point => new Clearing(point.OnMap(), radius, point.Y + 0.2f));
}
