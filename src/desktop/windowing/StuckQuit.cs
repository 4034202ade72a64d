namespace Mudline.Desktop.Windowing;

/// <summary>Ends the game at once when a request to end it goes unanswered, as it does while a frame is stuck in the graphics driver.</summary>
internal sealed class StuckQuit(Action endAtOnce) : IDisposable
{
    // Longer than any frame, a scene's load among them, and the last save.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    private const int Waiting = 0;
    private const int Asked = 1;
    private const int GivingUp = 2;
    private const int Answered = 3;

    private readonly ManualResetEventSlim answered = new();
    private int state;

    /// <summary>The game has been asked to end; it has a few seconds to get there by itself.</summary>
    /// <remarks>A thread of its own watches: building a level can keep the whole thread pool busy.</remarks>
    public void Ask()
    {
        if (Interlocked.CompareExchange(ref state, Asked, Waiting) == Waiting) new Thread(Watch) { IsBackground = true, Name = "Quit watch" }.Start();
    }

    /// <summary>The game loop has ended by itself.</summary>
    public void Dispose()
    {
        // Once giving up has begun, the process is about to end: tidying up as well would do the same work twice.
        if (Interlocked.Exchange(ref state, Answered) == GivingUp) Thread.Sleep(Timeout.Infinite);
        answered.Set();
    }

    private void Watch()
    {
        if (answered.Wait(Patience) || Interlocked.CompareExchange(ref state, GivingUp, Asked) != Asked) return;
        Log.Warning($"A frame has been stuck for {Patience.TotalSeconds:0} s since the game was asked to end, so it ends without it.");
        endAtOnce();
    }
}
