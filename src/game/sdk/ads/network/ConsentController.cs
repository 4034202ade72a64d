using Mudline.Services;
using Mudline.Services.Consent;

namespace DravokSdk.AdMob;

/// <summary>Brings the consent status up to date and asks the player when that is required.</summary>
public sealed class ConsentController : Component
{
    private IConsentClient client = null!;

    public bool CanRequestAds => client.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>Completes on the main thread, with the text of an error or nothing.</summary>
    public void GatherConsent(Action<string?> completed)
    {
        void Finish(string? error) => Runtime.Post(() => completed(error));

        client.Update(isUnderAgeOfConsent: false, updateError =>
        {
            if (updateError is not null || client.Status != ConsentStatus.Required) Finish(updateError);
            else client.LoadForm((form, loadError) =>
            {
                if (form is null) Finish(loadError);
                else form.Show(Finish);
            });
        });
    }

    protected override void OnCreated() => client = Runtime.Services.Consent;
}
