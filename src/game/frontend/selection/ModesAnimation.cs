/*
 * Scales up one button and swaps its picture while the rest return to normal, and resets the whole
 * row without a transition when disabled.
 */
namespace Mudline.Game;

/// <summary>Makes the chosen one of a row of buttons stand out.</summary>
public sealed class ModesAnimation : Component
{
    private const float ChangeSeconds = 0.5f;
    /// <summary>
    /// Matches no index, so Highlight puts the whole row at rest.
    /// </summary>
    private const int None = -1;

    public required SceneObject[] BtnObj;
    public required Image[] mainImages;

    /// <summary>Normal, chosen.</summary>
    public required Picture[] images;

    public required float minScale, maxScale;

    public void OnSelect(int index) => Highlight(index, ChangeSeconds);

    protected override void OnDisabled() => Highlight(None, seconds: 0);

    private void Highlight(int chosen, float seconds)
    {
        // The arrays run in parallel: mainImages needs an entry for every button.
        for (var index = 0; index < BtnObj.Length; index++)
        {
            Tween.Scale(BtnObj[index], index == chosen ? maxScale : minScale, seconds, Ease.OutBack);
            mainImages[index].Picture = images[index == chosen ? 1 : 0];
        }
    }
}
