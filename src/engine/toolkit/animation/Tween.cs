namespace Mudline.Engine.Toolkit;

/// <summary>
/// Takes one property of its object to a value in game time. A new tween of a property replaces the
/// running one, and one of no length takes effect at once. It waits while its object is inactive.
/// </summary>
public sealed class Tween : Component
{
    private readonly string property;
    private Action<float>? apply;
    private Action? completed;
    private float elapsed;
    private float seconds;

    private Tween(string property) => this.property = property;

    public static void Scale(SceneObject target, float scale, float seconds, Func<float, float>? ease = null, Action? then = null)
    {
        var from = target.LocalScale;
        Start(target, nameof(Scale), seconds, ease, then, amount => target.LocalScale = Vector3.Lerp(from, new Vector3(scale), amount));
    }

    /// <summary>On a canvas, boxes that share a parent and an anchor can trade positions.</summary>
    public static void Move(SceneObject target, Vector3 position, float seconds, Func<float, float>? ease = null, Action? then = null)
    {
        var from = target.Position;
        Start(target, nameof(Move), seconds, ease, then, amount => target.Position = Vector3.Lerp(from, position, amount));
    }

    public static void Fade(Graphic target, float alpha, float seconds, Func<float, float>? ease = null, Action? then = null)
    {
        var from = target.Alpha;
        Start(target.Owner, nameof(Fade), seconds, ease, then, amount => target.Alpha = Maths.Lerp(from, alpha, amount));
    }

    protected internal override void OnFrame() => Advance(Time.Delta);

    private static void Start(SceneObject target, string property, float seconds, Func<float, float>? ease, Action? then, Action<float> set)
    {
        var tween = target.Components.OfType<Tween>().FirstOrDefault(other => other.property == property) ?? target.Add(new Tween(property));
        var curve = ease ?? Ease.OutQuad;
        (tween.elapsed, tween.seconds, tween.completed) = (0, seconds, then);
        tween.apply = progress => set(curve(progress));
        tween.Advance(0);
    }

    private void Advance(float by)
    {
        if (apply is null) return;
        elapsed += by;
        apply(elapsed < seconds ? elapsed / seconds : 1);
        if (elapsed < seconds) return;
        apply = null;
        completed?.Invoke();
    }
}
