namespace Mudline.Game;

/// <summary>Holds the health that a bar shows.</summary>
public sealed class PlayerHealthBar : Component
{
    public float displayValue;
    public required PlayerData playerData;

    public void UpdateHealthBar() => displayValue = playerData.health;
}
