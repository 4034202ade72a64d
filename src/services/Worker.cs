using System.Collections.Concurrent;

namespace Mudline.Services;

/// <summary>Runs the embedded clients' jobs off the main thread, one at a time and in order.</summary>
internal sealed class Worker
{
    private readonly ConcurrentQueue<Action> jobs = new();
    private Task running = Task.CompletedTask;

    /// <summary>Safe from any thread. The job waits for the next <see cref="Start"/>.</summary>
    public void Enqueue(Action job) => jobs.Enqueue(job);

    public void Start()
    {
        if (running.IsCompleted && !jobs.IsEmpty) running = Task.Run(RunJobs);
    }

    public void Finish()
    {
        running.Wait();
        Start();
        running.Wait();
    }

    private void RunJobs()
    {
        while (jobs.TryDequeue(out var job))
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
        }
    }
}
