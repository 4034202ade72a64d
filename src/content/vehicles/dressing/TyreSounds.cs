using Mudline.Content.Sounds;

namespace Mudline.Content.Vehicles;

/// <summary>Scrubs the tyres as the vehicle slides, and thumps as it lands.</summary>
public sealed class TyreSounds : Component
{
    // Metres a second, from just heard to loudest.
    private const float GentleSlide = 1.5f, HardSlide = 7;
    private const float GentleFall = 2, HardFall = 8;
    private const float SwellRate = 5;

    private float fallSpeed;

    public required Chassis Chassis { get; init; }
    public required SoundSource Skid { get; init; }
    public required SoundSource Impacts { get; init; }

    protected override void OnFrame()
    {
        var isGrounded = Array.Exists(Chassis.Wheels, static wheel => wheel.IsGrounded);
        if (isGrounded && fallSpeed > GentleFall) Impacts.PlayOnce(SoundBank.Landing, Maths.Clamp01(fallSpeed / HardFall));
        fallSpeed = isGrounded ? 0 : -Chassis.Body.Velocity.Y;

        // Real time, so that a skid dies away under the pause panel.
        var loudness = isGrounded && Time.Scale > 0.01f ? Maths.InverseLerp(GentleSlide, HardSlide, SlideSpeed()) : 0;
        Skid.Volume = Maths.MoveTowards(Skid.Volume, loudness, SwellRate * Time.RealDelta);
        if (Skid.Volume == 0) Skid.Stop();
        else if (!Skid.IsPlaying) Skid.Play();
    }

    private float SlideSpeed()
    {
        var (rear, body) = (Chassis.Wheels[^1], Chassis.Body);
        var isLocked = MathF.Abs(rear.Rpm) / 60 * MathF.Tau * rear.Radius < body.Speed / 2;
        return isLocked ? body.Speed : MathF.Abs(Vector3.Dot(body.Velocity, Owner.Right));
    }
}
