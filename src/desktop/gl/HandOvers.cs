using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>Hands what has been drawn so far to a software rasteriser's threads, and holds on to each batch until it is safe to let go.</summary>
/// <remarks>
/// That rasteriser lets go of a batch's fence as soon as its count says that every thread is done with it, which can be a moment
/// before the last thread has finished waking anyone who waits on it. On a busy machine that thread then wakes them on freed
/// memory: the game hangs in the next swap, or the heap is corrupted. A fence that something else still holds is not freed, so
/// each batch is held by a sync object of ours until a later batch is seen done. The threads take batches one at a time and
/// all together, so by then every one of them is past the earlier batches. Asking a sync object lets go of its fence, so each
/// batch has two: one to ask, and one that holds on.
/// </remarks>
public sealed class HandOvers(GL gl) : IDisposable
{
    private readonly List<(nint Asked, nint Held)> batches = new(64);

    /// <summary>Starts the threads on all that has been drawn since the last hand-over, as a flush does.</summary>
    public void HandOver() => batches.Add((Fence(), Fence()));

    /// <summary>Lets go of the batches before the newest one that is done.</summary>
    public void LetGoOfFinished()
    {
        for (var newest = batches.Count - 1; newest > 0; newest--)
        {
            if (!IsDone(batches[newest].Asked)) continue;
            Delete(newest);
            return;
        }
    }

    /// <summary>The newest batch is left to the context, which waits for its threads before it lets go of their work.</summary>
    public void Dispose() => Delete(batches.Count - 1);

    private nint Fence() => gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

    private bool IsDone(nint sync)
    {
        gl.GetSync(sync, SyncParameterName.SyncStatus, 1, out _, out int status);
        return status == (int)GLEnum.Signaled;
    }

    private void Delete(int count)
    {
        for (var index = 0; index < count; index++)
        {
            gl.DeleteSync(batches[index].Asked);
            gl.DeleteSync(batches[index].Held);
        }

        batches.RemoveRange(0, Math.Max(count, 0));
    }
}
