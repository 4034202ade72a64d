/*
 * Pairs a key and an optional label with one text per language. From fills the texts and Get reads
 * them, both through Field, which alone ties each language to its field. LocalizedGroup and
 * PopupLocalizationDB find entries by key.
 */
namespace Mudline.Game;

/// <summary>One text in every language, and the label that shows it.</summary>
public sealed record LocalizedEntry
{
    /// <summary>
    /// LocalizedGroup.ApplyLanguage looks texts up by place in the list, so there an entry's key
    /// should equal its position.
    /// </summary>
    public int key;
    /// <summary>
    /// Null after From. LocalizedGroup passes over entries without a label.
    /// </summary>
    public Label? textBox;
    public string english = "";
    public string French = "";
    public string Hebrew = "";
    public string Spanish = "";
    public string German = "";
    public string Malay = "";
    public string Turkish = "";
    public string Thai = "";
    public string Filipino = "";
    public string Indonesian = "";
    public string Vietnamese = "";
    public string Arabic = "";
    public string Italian = "";
    public string Portuguese = "";
    public string Korean = "";
    public string Japanese = "";
    public string Hindi = "";
    public string Chinese = "";
    public string Urdu = "";
    public string Polish = "";

    public static LocalizedEntry From(int key, Func<GameLanguage, string> textIn)
    {
        var entry = new LocalizedEntry { key = key };
        // Field returns a reference, so the assignment writes into the entry itself and not into a
        // copy.
        foreach (var language in Enum.GetValues<GameLanguage>()) entry.Field(language) = textIn(language);
        return entry;
    }

    /// <summary>
    /// Returns the field as it stands, with no fall-back to the English text.
    /// </summary>
    public string Get(GameLanguage lang) => Field(lang);

    /// <summary>
    /// A new language needs a case here as well as a field. Without one it would share the English
    /// field, and From would overwrite the English text with the later language's.
    /// </summary>
    private ref string Field(GameLanguage language)
    {
        switch (language)
        {
            case GameLanguage.French: return ref French;
            case GameLanguage.Hebrew: return ref Hebrew;
            case GameLanguage.Spanish: return ref Spanish;
            case GameLanguage.German: return ref German;
            case GameLanguage.Malay: return ref Malay;
            case GameLanguage.Turkish: return ref Turkish;
            case GameLanguage.Thai: return ref Thai;
            case GameLanguage.Filipino: return ref Filipino;
            case GameLanguage.Indonesian: return ref Indonesian;
            case GameLanguage.Vietnamese: return ref Vietnamese;
            case GameLanguage.Arabic: return ref Arabic;
            case GameLanguage.Italian: return ref Italian;
            case GameLanguage.Portuguese: return ref Portuguese;
            case GameLanguage.Korean: return ref Korean;
            case GameLanguage.Japanese: return ref Japanese;
            case GameLanguage.Hindi: return ref Hindi;
            case GameLanguage.Chinese: return ref Chinese;
            case GameLanguage.Urdu: return ref Urdu;
            case GameLanguage.Polish: return ref Polish;
            // Serves English and also any number that is not a defined language.
            default: return ref english;
        }
    }
}
