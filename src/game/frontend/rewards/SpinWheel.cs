namespace Mudline.Game;

/// <summary>One spin of a wheel: it gathers speed, slows over its last moments and names the slot it stops on, from 1.</summary>
public sealed class SpinWheel(int slots)
{
    private const float StepSeconds = 0.01f;

    public readonly List<Action<int>> reward = [];
    public int numberOfRewards = slots;
    public float maxTime = 4;
    public float minTime = 2;
    public float timeToSlow = 1;

    /// <summary>Degrees to a step, at the peak.</summary>
    public float speed = 20;

    public SceneObject go = null!;

    public void AddCallback(Action<int> callback) => reward.Add(callback);

    public void RemoveCallback(Action<int> callback) => reward.Remove(callback);

    public void setWheel(SceneObject wheel) => go = wheel;

    public void setVelocity(float v) => speed = v;

    public void setMaxTime(float t) => maxTime = t >= minTime ? t : maxTime;

    public void setMinTime(float t) => minTime = t <= maxTime ? t : minTime;

    public void setSlowingTime(float t) => timeToSlow = t < maxTime - minTime ? t : timeToSlow;

    // A frame takes as many steps as it has time for: one to a frame would stretch the spin on any screen below 100 Hz.
    public IEnumerable<Wait> StartNewRun()
    {
        var seconds = go.Runtime.Random.Range(minTime, maxTime);
        var (angle, passed, stepped) = (go.LocalEuler.Z, 0f, 0f);
        while (stepped < seconds)
        {
            yield return Wait.NextFrame;
            passed += go.Runtime.Time.Delta;
            while (stepped < Math.Min(passed, seconds)) angle += StepAt(stepped += StepSeconds, seconds);
            go.LocalEuler = new Vector3(0, 0, angle);
        }

        var slot = (int)(go.LocalEuler.Z / 360 * numberOfRewards) % numberOfRewards + 1;
        foreach (var callback in reward.ToArray()) callback(slot);
    }

    private float StepAt(float elapsed, float seconds) =>
        speed * (seconds - elapsed > timeToSlow ? elapsed / (seconds - timeToSlow) : Math.Max(seconds - elapsed, 0) / timeToSlow);
}
