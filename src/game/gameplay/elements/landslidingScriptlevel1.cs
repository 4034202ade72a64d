/*
 * The player's entry shows the rocks, gives three bodies gravity and raises the warning; two
 * seconds later EndWarning lowers the warning and hides hiderocks.
 */
namespace Mudline.Game;

/// <summary>Lets three rocks go when the player comes near, and warns the player to brake.</summary>
public sealed class landslidingScriptlevel1 : PlayerZone
{
    private const float WarningSeconds = 2;

    public required SceneObject MR_rocky, hiderocks;
    public required Body m_Rigidbody, m_Rigidbody1, m_Rigidbody2;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        MR_rocky.SetActive(true);
        m_Rigidbody.UsesGravity = m_Rigidbody1.UsesGravity = m_Rigidbody2.UsesGravity = true;
        ShowWarning(true);
        Delay(EndWarning, WarningSeconds);
    }

    /// <summary>
    /// Switches the sign, the brake animation and the danger sound together. They belong to the
    /// GameManager, not to this zone.
    /// </summary>
    private static void ShowWarning(bool isShown)
    {
        var run = GameManager.instance;
        run.dangersign.SetActive(isShown);
        run.brakeAnim.IsEnabled = isShown;
        run.DangerAudio.SetActive(isShown);
    }

    private void EndWarning()
    {
        ShowWarning(false);
        hiderocks.SetActive(false);
    }
}
