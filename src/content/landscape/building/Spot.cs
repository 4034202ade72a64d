namespace Mudline.Content.Landscape;

/// <summary>One sample of the ground, as the landforms find it and leave it.</summary>
public struct Spot
{
    /// <summary>Of the land, before any trail is cut into it.</summary>
    public float Height;

    /// <summary>Added to land and trail alike.</summary>
    public float Lift;

    /// <summary>Neither land nor trail comes higher than this.</summary>
    public float Ceiling;

    public float WaterLevel;

    /// <summary>Metres to the nearest trail's edge, negative on the trail.</summary>
    public float Verge;

    /// <summary>Metres to the right of that trail's centre line.</summary>
    public float Across;

    /// <summary>Metres to the edge of the nearest paved clearing, negative on it.</summary>
    public float PavingVerge;

    /// <summary>From 0 to 1: how churned and wet it is.</summary>
    public float Mud;

    /// <summary>From 0 to 1: how clear it is kept of trees, bushes and boulders.</summary>
    public float Cleared;

    /// <summary>What the nearest trail is made of, if there is one near.</summary>
    public Surface? Surface;
}
