namespace Mudline.Playtest;

/// <summary>A person's hands: what is decided now reaches the keys only after a reaction time.</summary>
internal sealed class Reflexes(ScriptedPlayer player)
{
    public const float ReactionSeconds = 0.15f;
    public const float DecisionSeconds = 0.05f;

    private readonly Queue<(double DueAt, KeyState Keys)> decided = new();
    private KeyState held;
    private double nextDecisionAt;

    public bool IsReadyToDecide => Now >= nextDecisionAt;

    private double Now => player.Runtime.Time.RealNow;

    public void Decide(KeyState keys)
    {
        decided.Enqueue((Now + ReactionSeconds, keys));
        nextDecisionAt = Now + DecisionSeconds - 1e-4;
    }

    public void MoveFingers()
    {
        while (decided.TryPeek(out var next) && next.DueAt <= Now + 1e-4) held = decided.Dequeue().Keys;
        held.SendTo(player);
    }

    public void LetGo()
    {
        decided.Clear();
        (held = default).SendTo(player);
    }

    /// <summary>Where the steering will stand once all that has been decided has been done, as a driver knows by feel.</summary>
    public float ForeseeSteering()
    {
        var (steering, keys, time) = (player.Runtime.Input.Controls.Axis(Axes.Horizontal), held, Now);
        foreach (var (dueAt, next) in decided)
            (steering, keys, time) = (DrivingControls.SteeringEasing.Follow(steering, keys.Steering, (float)(dueAt - time)), next, dueAt);
        return DrivingControls.SteeringEasing.Follow(steering, keys.Steering, (float)(Now + ReactionSeconds - time));
    }
}
