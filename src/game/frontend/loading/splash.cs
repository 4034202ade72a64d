namespace Mudline.Game;

#pragma warning disable CS8981 // The established name is all lower case.

/// <summary>Resets the keys that last for one launch, and can go on to the menu.</summary>
public sealed class splash : Component
{
    internal const string MenuSeenKey = "Firsttimeon";

    private static readonly string[] LaunchKeys = [MenuSeenKey, "first", "popup", "firstsplash"];

    public static splash Ins = null!;

    public bool isloadready;

    public void LoadScene()
    {
        if (isloadready) return;
        isloadready = true;
        Scenes.Load(SceneNames.MenuIndex);
    }

    protected override void OnCreated() => Ins = this;

    protected override void OnFirstFrame()
    {
        foreach (var key in LaunchKeys) Preferences.SetInt(key, 0);
    }
}
