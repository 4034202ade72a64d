/*
 * Holds wording shared between screens; TextTable keys each text by its English, so one
 * translation serves every label with exactly that wording.
 */
namespace Mudline.Content.Texts;

/// <summary>Words that many screens use.</summary>
[TextSheet]
public static class CommonTexts
{
    public const string Back = "Back";
    public const string Home = "Home";
    public const string Next = "Next";
    public const string Restart = "Restart";
    public const string Level = "Level";
    public const string Loading = "Loading";
    public const string NoThanks = "No thanks";
    public const string CannotSave = "Your progress cannot be saved right now.";
}
