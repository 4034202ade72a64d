namespace Mudline.Game;

/// <summary>A coin that turns and bobs until the player drives through it.</summary>
public sealed class Coin : PlayerZone
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    public float bounceAmplitude = 0.5f;

    /// <summary>Radians a second.</summary>
    public float bounceFrequency = 1;

    private Vector3 initialPosition;

    protected override void OnFirstFrame() => initialPosition = Owner.Position;

    protected override void OnFrame()
    {
        Owner.Rotate(Vector3.UnitY * (rotationSpeed * Time.Delta));
        Owner.Position = initialPosition + Vector3.UnitY * (bounceAmplitude * (float)Math.Sin(Time.Now * bounceFrequency));
    }

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        GameManager.instance.AddCoins();
        Owner.SetActive(false);
        OffroadCarController.instance.PlayCoinSound();
    }
}
