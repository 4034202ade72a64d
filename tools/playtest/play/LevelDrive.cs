using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>One attempt at the career level that has just been loaded.</summary>
public sealed class LevelDrive
{
    private const float MetresBetweenPoints = 4;
    private const float SpeedPerMetreOfWidth = 2.6f;
    private const float MetresShortOfRocks = 14;

    private readonly ScriptedPlayer player;
    private readonly Course course;
    private readonly RollingRock[] rocks;

    public LevelDrive(ScriptedPlayer player, bool usesBoost = true)
    {
        this.player = player;
        player.WaitFor("Drive");
        Level = Career.Levels[GameManager.instance.CurrentLevel];
        Driver = new Driver(player) { UsesBoost = usesBoost };
        rocks = [.. GameManager.instance.LevelHolder.FindAllBelow<RollingRock>()];
        var route = Level.Track.Route;
        course = new Course(route.Every(MetresBetweenPoints).Select(point => point.Position))
        {
            SpeedLimit = distance => IsUnderFallingRocks(distance) ? 0 : route.At(distance).Width * SpeedPerMetreOfWidth,
        };
    }

    public Level Level { get; }
    public Driver Driver { get; }

    public Outcome Outcome =>
        GameManager.instance.congratsCanvas.IsActive || UIManager.Instance.CompletePanel.IsActive ? Outcome.Complete
        : player.Runtime.Time.Scale == 0 ? Outcome.Failed
        : Outcome.Stuck;

    /// <summary>Closes the objective and waits for the controls.</summary>
    public LevelDrive SetOff()
    {
        player.Press("Drive");
        player.WaitFor("Pause");
        return this;
    }

    /// <summary>Drives until the condition holds or the level ends, and returns whether it held.</summary>
    public bool DriveUntil(Func<bool> condition)
    {
        Driver.Follow(course, () => condition() || Outcome != Outcome.Stuck);
        return condition();
    }

    public bool DriveTo(float distance) => DriveUntil(() => Driver.Distance >= distance);

    public Outcome DriveToFinish()
    {
        DriveUntil(static () => false);
        return Outcome;
    }

    // Whoever is already past a rock has nothing to wait for.
    private bool IsUnderFallingRocks(float distance)
    {
        foreach (var rock in rocks)
            if (rock.IsThreatening && Driver.Distance < rock.Crossing.Distance && distance > rock.Crossing.Distance - MetresShortOfRocks) return true;

        return false;
    }
}
