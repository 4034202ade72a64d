namespace Mudline.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls it as the object lives and the frames pass.</summary>
public abstract class Component : IDestroyable
{
    private bool isCreated;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Lower runs earlier within each phase; equals run in the order they were added.</summary>
    public int Order { get; init; }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) FollowOwner();
        }
    } = true;

    /// <summary>Switched on, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal long Serial { get; private set; }
    internal bool HadFirstFrame { get; set; }

    protected Runtime Runtime => Owner.Runtime;
    protected Clock Time => Runtime.Time;
    protected Mixer Audio => Runtime.Audio;
    protected InputState Input => Runtime.Input;
    protected Preferences Preferences => Runtime.Preferences;
    protected SceneDirector Scenes => Runtime.Scenes;
    protected Scene Scene => Runtime.Scenes.Active;
    protected PhysicsWorld Physics => Scene.Physics;
    protected RandomStream Random => Runtime.Random;
    protected Host Host => Runtime.Host;

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyAtEndOfFrame(this);

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on {Owner.Name}.");
        Owner = owner;
        Serial = Runtime.Components.NextSerial();
    }

    // Any of the callbacks may switch things again, so the state is read afresh after each of them.
    internal void FollowOwner()
    {
        if (IsDestroyed) return;
        if (!isCreated && Owner.IsActiveInScene)
        {
            isCreated = true;
            Runtime.Components.Add(this);
            Runtime.Guard(this, static component => component.OnCreated());
        }

        if (isCreated && !Owner.IsActiveInScene) StopSequences();
        SetRunning(IsEnabled && Owner.IsActiveInScene);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        if (isCreated) Runtime.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        CancelDelayedCalls();
        StopSequences();
    }

    /// <summary>Once, when the object first becomes active, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame call and timer of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnBackgroundChanged(bool isInBackground) { }

    /// <summary>A body or a wheel has come into a trigger. Both objects are told, each of the other's collider.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every later step that it spends inside.</summary>
    protected internal virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also when the other has been switched off or destroyed.</summary>
    protected internal virtual void OnTriggerLeft(Collider other) { }

    protected internal virtual void OnCollisionStarted(Collider other) { }

    protected internal virtual void OnCollisionEnded(Collider other) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Calls a method after some game time, even if the object has been deactivated by then.</summary>
    protected void Delay(Action method, float seconds) => Runtime.Timers.Delay(this, method, seconds, null);

    protected void Repeat(Action method, float firstAfter, float interval) => Runtime.Timers.Delay(this, method, firstAfter, interval);

    protected void CancelDelayed(Action method) => Runtime.Timers.Cancel(this, method);

    protected void CancelDelayedCalls() => Runtime.Timers.Cancel(this, null);

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    protected TimedSequence StartSequence(IEnumerable<Wait> steps) => Runtime.Timers.Start(this, steps);

    protected void StopSequences() => Runtime.Timers.StopSequences(this);

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning) return;
        IsRunning = isRunning;
        if (isRunning && !HadFirstFrame) Runtime.Components.AwaitFirstFrame(this);
        if (isRunning) Runtime.Guard(this, static component => component.OnEnabled());
        else Runtime.Guard(this, static component => component.OnDisabled());
    }
}
