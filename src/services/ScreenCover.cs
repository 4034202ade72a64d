namespace Mudline.Services;

/// <summary>What anything that covers the whole game does to it: takes all input and stops game time.</summary>
internal static class ScreenCover
{
    public static void Cover(this Runtime runtime)
    {
        runtime.Time.Hold();
        runtime.Input.IsCaptured = true;
    }

    /// <summary>Waits for the next frame, or the key or click that closed the cover would reach the game too.</summary>
    public static void Uncover(this Runtime runtime, Action then) => runtime.Post(() =>
    {
        runtime.Time.Release();
        runtime.Input.IsCaptured = false;
        then();
    });
}
