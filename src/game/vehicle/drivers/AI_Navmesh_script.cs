/*
 * Leaves the driving to the navigation agent and only decides where it should go. Coming within
 * checkpointRadius of the target moves on to the next checkpoint at once, while the timer sends
 * the same target's position again every updateInterval, so a checkpoint that moves is still
 * followed.
 */
namespace Mudline.Game;

/// <summary>Sends its vehicle's navigation agent round a list of checkpoints.</summary>
public sealed class AI_Navmesh_script : Component
{
    private const float AgentSpeed = 10;

    public List<SceneObject> checkpoints = [];
    public int currentCheckpointIndex;
    public SceneObject? target;
    public float checkpointRadius = 5;
    public float updateInterval = 1;

    private NavigationAgent agent = null!;
    private float updateTimer;

    public void SetDestination()
    {
        if (target.Exists()) agent.SetDestination(target.Position);
    }

    protected override void OnFirstFrame()
    {
        agent = Owner.Get<NavigationAgent>();
        (agent.TurnsItsObject, agent.Speed) = (false, AgentSpeed);
        if (checkpoints.Count > 0) Target(0);
    }

    protected override void OnFrame()
    {
        if ((updateTimer += Time.Delta) >= updateInterval)
        {
            updateTimer = 0;
            SetDestination();
        }

        if (target.Exists() && Vector3.Distance(Owner.Position, target.Position) < checkpointRadius) Target(currentCheckpointIndex + 1);
    }

    private void Target(int index)
    {
        // Needs at least one checkpoint, since a remainder by zero throws. With three, index 3
        // wraps to 0.
        currentCheckpointIndex = index % checkpoints.Count;
        target = checkpoints[currentCheckpointIndex];
        SetDestination();
    }
}
