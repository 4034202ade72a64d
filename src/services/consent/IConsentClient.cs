namespace Mudline.Services.Consent;

/// <summary>The user's privacy consent. Completions carry the text of an error or nothing, and may come on any thread.</summary>
public interface IConsentClient
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> completed);

    void LoadForm(Action<IConsentForm?, string?> completed);
}
