namespace Mudline.Game;

/// <summary>Tells the engine sound how fast the vehicle goes.</summary>
public sealed class SoundWithRPM : Component
{
    public required SoundEmitter emitter;
    public required CarSpeedSO CarSpeedinfo;

    protected override void OnLateFrame() => emitter.SetParameter("Speed", CarSpeedinfo.Velocity);
}
