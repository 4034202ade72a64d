namespace Mudline.Content.Sounds;

/// <summary>What sets one engine apart: firings a second at idle and flat out, the exhaust's note, and how unevenly and harshly it fires.</summary>
internal sealed record EngineCharacter(int Cylinders, float IdleHertz, float TopHertz, float ExhaustHertz, float Lope, float Rasp)
{
    /// <summary>In the order of the garage.</summary>
    public static readonly EngineCharacter[] OfVehicles =
    [
        new(4, 30, 122, 330, Lope: 0.30f, Rasp: 0.45f),
        new(4, 33, 134, 380, Lope: 0.22f, Rasp: 0.40f),
        new(8, 40, 146, 290, Lope: 0.50f, Rasp: 0.35f),
        new(4, 35, 150, 440, Lope: 0.40f, Rasp: 0.60f),
        new(6, 34, 116, 270, Lope: 0.18f, Rasp: 0.70f),
        new(8, 48, 184, 460, Lope: 0.38f, Rasp: 0.55f),
        new(8, 32, 110, 240, Lope: 0.34f, Rasp: 0.75f),
        new(8, 44, 160, 310, Lope: 0.24f, Rasp: 0.22f),
        new(8, 29, 118, 210, Lope: 0.62f, Rasp: 0.60f),
    ];
}
