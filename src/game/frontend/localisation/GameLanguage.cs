/*
 * Numbers the languages in the order that LanguageCodes follows; English must stay 0, the value
 * that failed look-ups fall back to.
 */
namespace Mudline.Game;

/// <summary>The languages that the game speaks.</summary>
public enum GameLanguage
{
    English,
    French,
    Hebrew,
    Spanish,
    German,
    Malay,
    Turkish,
    Thai,
    Filipino,
    Indonesian,
    Vietnamese,
    Arabic,
    Italian,
    Portuguese,
    Korean,
    Japanese,
    Hindi,
    Chinese,
    Urdu,
    Polish,
}
