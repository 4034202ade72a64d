namespace Mudline.Content.Screens;

/// <summary>How things on a screen move. All of it runs in real time, since panels show while the game stands still.</summary>
public static class Motions
{
    public static SceneObject FadeIn(this SceneObject box, float seconds = 0.18f)
    {
        var group = box.Find<CanvasGroup>() ?? box.Add(new CanvasGroup());
        return box.Playing(seconds, progress => group.Opacity = Ease.OutQuad(progress));
    }

    public static SceneObject PopIn(this SceneObject box, float from = 0.88f, float seconds = 0.3f) =>
        box.Playing(seconds, progress => box.LocalScale = new Vector3(float.Lerp(from, 1, Ease.OutBack(progress))));

    /// <summary>Arrives from some way off its place.</summary>
    public static SceneObject SlideIn(this SceneObject box, float x, float y, float seconds = 0.3f)
    {
        var rest = box.LocalPosition;
        return box.FadeIn(seconds).Playing(seconds, progress => box.LocalPosition = rest + new Vector3(x, y, 0) * (1 - Ease.OutQuad(progress)));
    }

    public static SceneObject Pulsing(this SceneObject box, float swell = 0.06f, float seconds = 1) =>
        box.Playing(seconds, progress => box.LocalScale = new Vector3(1 + swell * Ease.Swing(progress)), loops: true);

    public static SceneObject Spinning(this SceneObject box, float secondsPerTurn) =>
        box.Playing(secondsPerTurn, progress => box.LocalEuler = new Vector3(0, 0, -360 * progress), loops: true);

    public static SceneObject Bobbing(this SceneObject box, float height = 6, float seconds = 1.6f)
    {
        var rest = box.LocalPosition;
        return box.Playing(seconds, progress => box.LocalPosition = rest - Vector3.UnitY * height * Ease.Swing(progress), loops: true);
    }

    /// <summary>Arrives a little after the one before it.</summary>
    public static SceneObject Dealt(this SceneObject box, int order)
    {
        const float Seconds = 0.25f, Gap = 0.045f;
        var (group, wait) = (box.Add(new CanvasGroup()), order * Gap);
        return box.Playing(wait + Seconds, progress =>
        {
            var arrived = Maths.InverseLerp(wait, wait + Seconds, progress * (wait + Seconds));
            (group.Opacity, box.LocalScale) = (arrived, new Vector3(float.Lerp(0.85f, 1, Ease.OutBack(arrived))));
        });
    }

    /// <summary>Makes a call once the box has been showing for some game time, by which the loading bars go too.</summary>
    public static void After(this SceneObject box, float seconds, Action call) =>
        box.Add(new Animator { Motion = static _ => { }, Seconds = seconds }).Finished.Add(call);

    public static SceneObject Playing(this SceneObject box, float seconds, Action<float> motion, bool loops = false)
    {
        box.Add(new Animator { Motion = motion, Seconds = seconds, Loops = loops, UsesRealTime = true });
        return box;
    }
}
