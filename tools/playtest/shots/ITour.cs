namespace Mudline.Playtest;

/// <summary>One session played for its pictures. Every class that implements this is part of the shots verb.</summary>
public interface ITour
{
    string Name { get; }

    /// <summary>What an earlier player would have saved.</summary>
    Action<Preferences>? SavedGame => null;

    /// <summary>The text of the player's own settings file.</summary>
    string? Settings => null;

    void Take(ScriptedPlayer player, Photographer camera);
}
