namespace Mudline.Engine;

/// <summary>The everyday arithmetic of a game. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots: the amount is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>How far the value lies from one bound to the other, held between 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var amount = InverseLerp(from, to, value);
        return amount * amount * (3 - 2 * amount);
    }

    public static float MoveTowards(float from, float to, float most) => MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>Into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to the other, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float amount) => from + DeltaAngle(from, to) * Clamp01(amount);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>A critically damped spring that takes about <paramref name="smoothSeconds"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float speed, float smoothSeconds, float seconds)
    {
        var rate = 2 / Math.Max(smoothSeconds, 1e-4f);
        var decay = MathF.Exp(-rate * seconds);
        var swing = (speed + rate * (from - to)) * seconds;
        speed = (speed - rate * swing) * decay;
        return to + (from - to + swing) * decay;
    }
}
