/*
 * Adds a driver to a Yard: Open lays the waypoints and places the crawler, whose wheels the driver
 * then needs.
 */
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A rock crawler that darts about a yard for the fun of it.</summary>
public sealed record Joyride(float At, float Across) : Yard(At, Across)
{
    private static readonly Coachwork Crawler = VehicleCatalogue.All[3].Coachwork;

    public override void Build(LevelSite site)
    {
        var crawler = Open(site, Crawler);
        // Wheels come front left, front right, rear left, rear right.
        var driver = new AIscript2
        {
            raceSpeed = 5,
            offroadSpeed = 3,
            rotationSpeed = 1.1f,
            avoidForce = 2,
            obstacleAvoidanceDistance = 5,
            frontLeftWheel = crawler.Wheels[0],
            frontRightWheel = crawler.Wheels[1],
            rearLeftWheel = crawler.Wheels[2],
            rearRightWheel = crawler.Wheels[3],
        };
        // With a Range of 200 it stands still beyond that and reaches full pace within 120.
        crawler.DrivenBy(driver, Range);
    }
}
