using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Kilnmere.Engine;

/// <summary>
/// Paints a batch of chunks on other threads while frames go on, so that no frame waits for a new scale. What it
/// painted is handed over between frames; a chunk whose area changed after the batch began is painted again later.
/// </summary>
internal sealed class ChunkPainter : IDisposable
{
    private readonly ConcurrentQueue<((int X, int Y) Key, SKImage Image)> painted = new();

    /// <summary>The areas of the world changed since the batch began; null for all of it.</summary>
    private readonly List<SKRect?> changes = [];

    /// <summary>Set while no batch is under way.</summary>
    private readonly ManualResetEventSlim idle = new(initialState: true);

    private bool busy;
    private volatile bool stopping;
    private ExceptionDispatchInfo? fault;

    /// <summary>The set that the batch paints for.</summary>
    public ChunkSet? Target { get; private set; }

    public bool Busy => busy;

    /// <summary>Frames handed over since the batch began.</summary>
    public int Frames { get; private set; }

    public void Start(ChunkSet set, List<(int X, int Y)> keys, Func<(int X, int Y), SKImage> paint, int threads)
    {
        (int X, int Y)[] work = [.. keys];
        (Target, Frames, stopping, busy) = (set, 0, false, true);
        changes.Clear();
        idle.Reset();
        RasterCache.Hold();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                Parallel.ForEach(
                    work,
                    new ParallelOptions { MaxDegreeOfParallelism = threads },
                    (key, loop) =>
                    {
                        if (stopping)
                            loop.Stop();
                        else
                            painted.Enqueue((key, paint(key)));
                    }
                );
            }
            catch (Exception exception)
            {
                fault = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                RasterCache.Release();
                idle.Set();
            }
        });
    }

    /// <summary>Starts no more chunks of the batch; those under way are still handed over.</summary>
    public void Stop() => stopping = true;

    /// <summary>What the batch paints of this area, or of everything, is out of date.</summary>
    public void Changed(SKRect? area)
    {
        if (busy)
            changes.Add(area);
    }

    /// <summary>Hands over the chunks painted so that they are still true, after waiting for the rest if asked.</summary>
    public void Collect(Action<ChunkSet, (int X, int Y), SKImage> store, bool wait)
    {
        if (!busy || Target is not { } set)
            return;

        Frames++;
        if (wait)
            idle.Wait();

        // Whatever is queued once the batch has ended is all that it painted.
        var ended = idle.IsSet;
        while (painted.TryDequeue(out var chunk))
        {
            var area = set.AreaOf(chunk.Key);
            if (changes.Exists(change => change?.IntersectsWith(area) ?? true))
                chunk.Image.Dispose();
            else
                store(set, chunk.Key, chunk.Image);
        }

        if (!ended)
            return;

        (busy, Target) = (false, null);
        changes.Clear();
        var failed = fault;
        fault = null;
        failed?.Throw();
    }

    public void Dispose()
    {
        Stop();
        idle.Wait();
        busy = false;
        idle.Dispose();
        while (painted.TryDequeue(out var chunk))
            chunk.Image.Dispose();
    }
}
