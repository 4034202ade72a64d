namespace Mudline.Content.Screens.Menu;

/// <summary>The empty boxes that the menu's screens keep for the buttons of other features.</summary>
/// <param name="RewardButtons">196 by 424, at the left of the main menu.</param>
/// <param name="Wallet">50 by 50, at the right end of the coin counter.</param>
/// <param name="GarageOffer">250 by 56, in the garage.</param>
/// <param name="Tutorial">300 by 56, above the main menu's play button.</param>
internal sealed record MenuSlots(MenuManager Menu, SceneObject RewardButtons, SceneObject Wallet, SceneObject GarageOffer, SceneObject Tutorial);
