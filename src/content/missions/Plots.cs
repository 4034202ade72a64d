using Mudline.Content.OpenWorld;

namespace Mudline.Content.Missions;

/// <summary>Places on a district's plots, mirrored where the district is, so that one layout serves all three.</summary>
public static class Plots
{
    /// <summary>Level with the plot, measured from its middle, and turned from its forward towards the side that across counts to.</summary>
    public static Pose On(this District district, Plot plot, float across, float ahead, float turn = 0) =>
        plot.Pose.Place(new Pose(new Vector3(across * district.Bearings.Hand, 0, ahead), turn * district.Bearings.Hand));
}
