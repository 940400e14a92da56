using System.Collections.Concurrent;

namespace Engine.Core;

/// <summary>
/// The game's main-thread context. Work posted to it (the continuation of an awaited online call,
/// a file check finished on a pool thread) runs at the start of the game's next frame, on the
/// thread that steps the game, so game code never runs beside the frame. A continuation that
/// throws is logged as a fault and the frame goes on.
/// </summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback call, object? state)> queue = new();
    readonly Runtime runtime;

    internal MainThreadQueue(Runtime runtime) => this.runtime = runtime;

    /// <summary>Work waiting for the next frame.</summary>
    public int Pending => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    // Nothing may wait on the main thread from elsewhere: a send is queued like a post.
    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; work queued meanwhile waits for the next frame.</summary>
    internal void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.call(item.state);
            }
            catch (Exception e)
            {
                runtime.Faults.Report("Continuation#" + item.call.Method.Name, e);
            }
        }
    }
}
