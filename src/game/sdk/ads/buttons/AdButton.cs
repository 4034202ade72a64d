namespace DravokSdk.AdMob;

/// <summary>Makes the button on its object show a full-screen ad, and passes every result on to the scene.</summary>
public abstract class AdButton : Component
{
    public readonly SceneEvent _onAdRequested = new();
    public readonly SceneEvent _onLoadSuccess = new();
    public readonly SceneEvent _onLoadFail = new();
    public readonly SceneEvent _onAdOpen = new();
    public readonly SceneEvent _onAdClose = new();
    public readonly SceneEvent _onViewSuccess = new();
    public readonly SceneEvent _onViewFail = new();

    /// <summary>Negative loads by rotation and shows the unit loaded last. An instant button needs a real index.</summary>
    public int _adIndex = -1;

    public LoadingTypes _loadingType;
    public bool _reload;

    private Button _button = null!;
    private bool _canShowAd;

    public abstract void LoadAd();

    public void DisplayAd()
    {
        if (_loadingType == LoadingTypes.Instant) LoadAndShow();
        else ShowLoaded();
    }

    public void SetIndex(int adIndex) => _adIndex = adIndex;

    public void SetReload(bool reload) => _reload = reload;

    protected abstract void ShowLoaded();

    protected abstract void LoadAndShow();

    protected override void OnCreated()
    {
        _button = Owner.Get<Button>();
        _button.Clicked.Add(DisplayAd);
        if (_loadingType == LoadingTypes.Awake) LoadAd();
    }

    protected override void OnEnabled()
    {
        if (_loadingType == LoadingTypes.Enable) LoadAd();
    }

    protected override void OnFrame()
    {
        _canShowAd = AdManager.Main.CanShowAd;
        if (_button.IsInteractable != _canShowAd) _button.IsInteractable = _canShowAd;
    }
}
