/*
 * A storm is one sequence of two flashes. OnFrame starts it when isWaiting is false, and Storm
 * clears that flag only after its last wait, so two storms never overlap. Flash sets the light,
 * the camera's background and the bolt together; DarkenSky undoes the last two. The first flash
 * fades out, while the second comes with sound and is cut off. Disabling the component stops the
 * sequence and resets the flag, so that enabling it can start afresh.
 */
namespace Mudline.Game;

/// <summary>A storm: a silent flash that fades, a second with thunder, and a lull before the next pair.</summary>
public sealed class LightningScript : Component
{
    private const float BoltDistance = 75;
    private const int FurthestAside = 100;
    private const int LowestBolt = 12;
    private const int HighestBolt = 27;

    public float minDelay = 5;
    public float maxDelay = 15;
    public float minFlashDelay = 0.05f;
    public float maxFlashDelay = 2;
    public float lightDuration = 0.025f;
    public float minIntensity = 1;
    public float maxIntensity = 3;

    /// <summary>Intensity lost per second.</summary>
    public float fadeDuration = 1;

    public float minSize = 1;
    public float maxSize = 1;
    public float delay;
    public float flashDelay;
    public bool isWaiting;
    public Colour mainBackgroundColor;
    public Colour lightningBackgroundColor;
    public required Camera gunCamera;
    public required Light lightObject;
    public required SoundSource lightningSound;
    public required Texture[] lightningSprites;
    public required Sprite lightningSpriteRenderer;
    public float x;
    public float y;
    public Vector3 lightningPos;
    public Vector3 lightningScale;

    private RandomStream Lot => Runtime.CosmeticRandom;

    public void Normaltimescale() => Time.Scale = 1;

    protected override void OnFirstFrame()
    {
        lightObject.IsEnabled = false;
        gunCamera.Background = mainBackgroundColor;
    }

    protected override void OnFrame()
    {
        // Both waits are drawn again on each frame, even during a storm, so Storm uses whatever
        // value is current when it reaches the wait.
        delay = Lot.Range(minDelay, maxDelay);
        flashDelay = Lot.Range(minFlashDelay, maxFlashDelay);
        if (isWaiting) return;
        isWaiting = true;
        StartSequence(Storm());
    }

    // Cut off in the middle of a flash, it would leave the sky lit and never strike again.
    protected override void OnDisabled()
    {
        StopSequences();
        isWaiting = lightObject.IsEnabled = false;
        DarkenSky();
    }

    private IEnumerable<Wait> Storm()
    {
        Flash();
        yield return Wait.Seconds(lightDuration);
        // The sky and the bolt stay lit during the fade. At a fadeDuration of 1, an intensity of 2
        // takes about two seconds to go; a fadeDuration of 0 would keep the sequence here without
        // end.
        while (lightObject.Intensity > 0)
        {
            lightObject.Intensity = Math.Max(lightObject.Intensity - fadeDuration * Time.Delta, 0);
            yield return Wait.NextFrame;
        }

        DarkenSky();
        yield return Wait.Seconds(flashDelay);

        Flash();
        lightningSound.Play();
        yield return Wait.Seconds(lightDuration);
        // The first flash has already faded to 0, but this one is still at full intensity and has
        // to be switched off.
        lightObject.IsEnabled = false;
        DarkenSky();

        yield return Wait.Seconds(delay);
        isWaiting = false;
    }

    private void Flash()
    {
        lightObject.IsEnabled = true;
        lightObject.Intensity = Lot.Range(minIntensity, maxIntensity);
        gunCamera.Background = lightningBackgroundColor;
        lightningSpriteRenderer.IsEnabled = true;
        lightningSpriteRenderer.Texture = Lot.Pick(lightningSprites);
        PlaceBolt(lightningSpriteRenderer.Owner);
    }

    // In its parent's space, so that a storm can travel with the player.
    private void PlaceBolt(SceneObject bolt)
    {
        (x, y) = (Lot.Range(-FurthestAside, FurthestAside), Lot.Range(LowestBolt, HighestBolt + 1));
        bolt.LocalPosition = lightningPos = new Vector3(x, y, BoltDistance);
        // One number serves all three axes, so the bolt keeps its proportions.
        bolt.LocalScale = lightningScale = new Vector3(Lot.Range(minSize, maxSize));
    }

    /// <summary>
    /// Leaves the light alone; callers fade it or switch it off themselves.
    /// </summary>
    private void DarkenSky()
    {
        gunCamera.Background = mainBackgroundColor;
        lightningSpriteRenderer.IsEnabled = false;
    }
}
