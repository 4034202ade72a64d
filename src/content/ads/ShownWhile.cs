namespace Mudline.Content.Ads;

/// <summary>Keeps another object switched on for as long as something holds.</summary>
internal sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => shown.SetActive(condition());
}
