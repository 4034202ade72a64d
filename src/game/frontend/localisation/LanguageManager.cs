namespace Mudline.Game;

/// <summary>Marks an object as having to do with the language. The work is all in <see cref="LocalizedGroup"/>.</summary>
public sealed class LanguageManager : Component;
