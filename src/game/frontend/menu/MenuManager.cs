namespace Mudline.Game;

/// <summary>Runs the main menu and the garage.</summary>
public sealed partial class MenuManager : Component
{
    /// <summary>The premium vehicle has been granted for one run.</summary>
    public static bool ispremium;
}
