using Mudline.Content.Screens;
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;
using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>The main menu's way to the school. It calls for attention until the first level has been won.</summary>
internal static class TutorialButton
{
    public static void Build(MenuSlots slots)
    {
        var runtime = slots.Tutorial.Runtime;
        var button = slots.Tutorial.SecondaryButton("Tutorial", TutorialTexts.LearnToDrive, Place.Centre(0, 0, 300, 56), Icons.Steering)
            .OnClick(() => runtime.Scenes.Load(SceneNames.Tutorial));

        // Coming back reloads the menu, which would forfeit a premium vehicle and leave the garage unable to pick another.
        slots.Tutorial.Add(new WhenShown(() => button.Owner.SetActive(!MenuManager.ispremium)));
        if (runtime.Preferences.GetInt(PreferenceKeys.UnlockedLevel) > 0) return;
        button.Words().Coloured(Theme.Gold);
        button.Shining().Owner.Pulsing(0.04f, 1.2f).AttentionMark();
    }
}
