namespace Mudline.Game;

/// <summary>Tells the engine sound how hard the motor works, and in which direction.</summary>
public sealed class RpmScriptFmod : Component
{
    // Far apart, so that the reverse whine does not flicker as the pedal is let go.
    private const float ReversingTorque = -2300;
    private const float ForwardTorque = 100;

    public required SoundEmitter emitter;
    public required Body Offroadcar;
    public required OffroadCarController Rmpos;
    public required CarSpeedSO CarSpeedinfo;
    public float Velocity;
    public float Speed;
    public float ReverseSpeed;

    private SoundBus masterBus => Audio.GetBus(SoundBus.MasterPath);

    public void Stopallevents() => masterBus.StopAllEvents();

    public void SetMute()
    {
        (emitter.Volume, emitter.IsPaused) = (0, true);
        emitter.Stop();
        Log.Info("SetMute Called");
    }

    protected override void OnFrame()
    {
        Velocity = Offroadcar.Speed * CarSpeedSO.SpeedScale;
        Speed = Rmpos.MotorCurrentTorque;
        if (Speed < ReversingTorque) (Speed, ReverseSpeed) = (Velocity, 1);
        else if (Speed > ForwardTorque) ReverseSpeed = 0;

        CarSpeedinfo.RPM = Speed;
        emitter.SetParameter("RPM", Speed);
        emitter.SetParameter("Reverse", ReverseSpeed);
    }
}
