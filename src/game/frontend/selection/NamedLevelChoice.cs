using System.Globalization;

namespace Mudline.Game;

/// <summary>A level chosen by pressing a button that is named after its index.</summary>
public static class NamedLevelChoice
{
    public const float LoadDelaySeconds = 1;

    /// <summary>Notes the level of the button pressed last, unless it is locked.</summary>
    internal static bool Accept(Runtime runtime)
    {
        var level = int.Parse(runtime.Ui.Selected!.Name, CultureInfo.InvariantCulture);
        Log.Debug("1p");
        if (level > runtime.Preferences.UnlockedLevel) return false;
        Log.Debug("2p");
        runtime.Preferences.SetInt("LevelSelected", level);
        return true;
    }
}
