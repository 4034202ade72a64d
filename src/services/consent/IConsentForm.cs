namespace Mudline.Services.Consent;

/// <summary>A loaded dialog that asks for consent.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
