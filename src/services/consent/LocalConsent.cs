/*
 * Acts as both client and form: LoadForm hands back this object, Show covers the game and keeps
 * the callback, and Answer stores a yes, uncovers the game and then calls back.
 */
namespace Mudline.Services.Consent;

/// <summary>Consent kept on this machine. A yes is stored; a no lasts until the next start. The scene draws the question.</summary>
public sealed class LocalConsent(Runtime runtime, bool isRequired) : IConsentClient, IConsentForm
{
    private const string ConsentKey = "AdConsent";

    private Action<string?>? whenAnswered;

    public ConsentStatus Status => !isRequired ? ConsentStatus.NotRequired
        : runtime.Preferences.GetInt(ConsentKey) == 1 ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => isRequired;
    public bool IsAsking => whenAnswered is not null;

    public void Update(bool isUnderAgeOfConsent, Action<string?> completed) => runtime.Post(() => completed(null));

    public void LoadForm(Action<IConsentForm?, string?> completed) => runtime.Post(() => completed(this, null));

    public void Show(Action<string?> dismissed)
    {
        // A second Show while asking only adds its callback, because one Answer uncovers just
        // once.
        if (!IsAsking) runtime.Cover();
        whenAnswered += dismissed;
    }

    public void Answer(bool agrees)
    {
        if (whenAnswered is not { } dismissed) return;
        // Cleared at once, so a second answer before the posted uncovering runs does nothing.
        whenAnswered = null;
        if (agrees) runtime.Preferences.SetInt(ConsentKey, 1);
        runtime.Uncover(() => dismissed(null));
    }
}
