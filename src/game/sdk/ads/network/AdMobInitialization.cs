/*
 * Settles the player's consent and brings up the ad network. StartInit tries at once, in case
 * consent is already there, then gathers consent and tries again; both tries go through
 * InitializeIfConsented, and the shared stage lets only one run at a time. FinishInitializing
 * reports success through _initializationCallback and then starts the timed events.
 * CheckGDPRConsent is a separate path, through the consent form, that ends in Conclude and sets
 * only _gdprConcluded.
 */
using Mudline.Services;
using Mudline.Services.Ads;
using Mudline.Services.Consent;

namespace DravokSdk.AdMob;

/// <summary>Settles consent and then initializes the ad network, once in the life of the process.</summary>
public sealed class AdMobInitialization : Component
{
    public required ConsentController _onConsent;
    public OnInitializedEvent[] _onInitializedEvents = [];
    public Action? _initializationCallback;

    /// <summary>Consent is settled. The consent client may set this from any thread.</summary>
    public volatile bool _gdprConcluded;

    /// <summary>
    /// Static, so it outlives the component: a second instance finds the network already started.
    /// It begins as NotStarted, which is the first member of Stage and so the default.
    /// </summary>
    private static Stage _isInitialized;

    private enum Stage
    {
        NotStarted,
        InProgress,
        Done,
    }

    private IAdClient Ads => Runtime.Services.Ads;
    private IConsentClient Consent => Runtime.Services.Consent;

    public void Init(Action callback)
    {
        _initializationCallback = callback;
        StartInit();
    }

    /// <summary>
    /// Set _initializationCallback first, since an earlier consent lets the initialization begin
    /// within this call.
    /// </summary>
    public void StartInit()
    {
        Ads.PausesGameInBackground = true;
        Ads.RequestConfiguration = new AdRequestConfiguration();
        // The settings above have to come first, because this may already start the network.
        InitializeIfConsented();
        InitializeGoogleMobileAdsConsent();
    }

    public void InitializeGoogleMobileAdsConsent()
    {
        Log.Debug("Google Mobile Ads gathering consent.");
        _onConsent.GatherConsent(error =>
        {
            if (error is not null) Log.Error($"Failed to gather consent with error: {error}");
            else Log.Debug($"Google Mobile Ads consent updated: {Consent.Status}");
            // Runs after an error too, since CanRequestAds may still hold from an earlier consent.
            // If the first try is under way or done, the stage turns this one away.
            InitializeIfConsented();
        });
    }

    public void InitializeGoogleMobileAds()
    {
        if (_isInitialized != Stage.NotStarted) return;
        // Set before Initialize, so a call that comes in before it finishes is turned away.
        _isInitialized = Stage.InProgress;
        Log.Debug("Google Mobile Ads Initializing.");
        Ads.Initialize(FinishInitializing);
    }

    public IEnumerable<Wait> OnInitializedRoutine()
    {
        foreach (var entry in _onInitializedEvents)
        {
            // The delays add up: entries of 2 and 3 are raised 2 and 5 seconds after the start.
            yield return Wait.Seconds(entry.Delay);
            entry.Action.Raise();
        }
    }

    /// <summary>Concludes consent whatever goes wrong, so a broken form never blocks ads. It does not initialize the network.</summary>
    public void CheckGDPRConsent()
    {
        Log.Debug("Updating GDPR Consent Information...");
        Consent.Update(isUnderAgeOfConsent: false, error =>
        {
            if (error is null) Log.Debug($"GDPR Consent Status : {Consent.Status}");
            // Only a required consent without an error leads on to the form. Any other result ends
            // here, and Conclude logs nothing when the error is null.
            if (error is null && Consent.Status == ConsentStatus.Required) LoadConsentForm();
            else Conclude(error);
        });
    }

    protected override void OnFirstFrame() => StartSequence(AnnounceConsent());

    private IEnumerable<Wait> AnnounceConsent()
    {
        // This sequence only writes to the log; nothing waits for it.
        yield return Wait.Until(() => _gdprConcluded);
        Log.Debug("Initializing Admob...");
    }

    private void InitializeIfConsented()
    {
        // Without permission the flag stays as it is and the network is not started, so RunNetwork
        // goes on waiting.
        if (!_onConsent.CanRequestAds) return;
        _gdprConcluded = true;
        InitializeGoogleMobileAds();
    }

    private void FinishInitializing(IReadOnlyDictionary<string, AdapterState>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("Google Mobile Ads initialization failed.");
            // Back to NotStarted, so that a later call can try again. The callback is not called,
            // and so CanShowAd stays false.
            _isInitialized = Stage.NotStarted;
            return;
        }

        foreach (var (name, state) in adapters) Log.Debug($"Adapter {name} is {state}");
        Log.Debug("Google Mobile Ads initialization complete.");
        _isInitialized = Stage.Done;
        _initializationCallback?.Invoke();
        // Posted, so the timed events begin after the callback has finished and not within this
        // call.
        Runtime.Post(() => StartSequence(OnInitializedRoutine()));
    }

    private void LoadConsentForm()
    {
        Log.Debug("Checking Consent Form Availability...");
        if (!Consent.IsFormAvailable)
        {
            Conclude("Consent Form Not Available");
            return;
        }

        Log.Debug("Consent Form Available! Loading Consent Form...");
        Consent.LoadForm((form, error) =>
        {
            // Both are tested, so a form that arrives with an error is not shown.
            if (form is null || error is not null) Conclude(error);
            else ShowConsentForm(form);
        });
    }

    private void ShowConsentForm(IConsentForm form)
    {
        Log.Debug("Consent Form Loaded Successfully! Showing Consent Form...");
        // Consent callbacks may come on any thread, so the game's time is changed through Post.
        Runtime.Post(() => Time.Scale = 0);
        form.Show(error =>
        {
            // Comes before the error is looked at, so a form that fails does not leave the game
            // stopped.
            Runtime.Post(() => Time.Scale = 1);
            if (error is null) Log.Debug("Consent Gathered Successfully!");
            Conclude(error);
        });
    }

    private void Conclude(string? warning)
    {
        if (warning is not null) Log.Warning(warning);
        // Says that consent is settled, not that it was given: a refusal or an error ends here as
        // well.
        _gdprConcluded = true;
    }

    /// <summary>Calls to make once the network is up, some seconds of game time after the entry before.</summary>
    public readonly record struct OnInitializedEvent(float Delay, SceneEvent Action);
}
