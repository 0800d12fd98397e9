using System.Collections.Concurrent;
using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// One thread that rasterises pictures ahead, in the order they were asked for. A single thread keeps the memory that
/// the allocator holds for it small, which a pool of threads would multiply.
/// </summary>
internal static class RasterWorker
{
    private static readonly BlockingCollection<IJob> Queue = [];
    private static readonly object Idle = new();
    private static int unfinished;

    static RasterWorker() => new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();

    public static Job<SKImage> Start(Func<SKImage> rasterize) => Start<SKImage>(rasterize);

    public static Job<T> Start<T>(Func<T> rasterize)
        where T : class, IDisposable
    {
        var job = new Job<T>(rasterize);
        lock (Idle)
        {
            unfinished++;
        }

        Queue.Add(job);
        return job;
    }

    /// <summary>
    /// Counts other work done ahead, such as a picture's file read on another core, as the worker's until it ends, so
    /// that the time left of a frame is given to it too.
    /// </summary>
    public static void Track(Task ahead)
    {
        lock (Idle)
        {
            unfinished++;
        }

        ahead.ContinueWith(static _ => Finished(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until the worker has nothing left to do, and no file is being read ahead, or for as long as given.</summary>
    public static void WaitUntilIdle(TimeSpan longest)
    {
        lock (Idle)
        {
            // Only the worker's becoming idle, or the last file read ahead, wakes this wait.
            if (unfinished > 0 && longest > TimeSpan.Zero)
            {
                Monitor.Wait(Idle, longest);
            }
        }
    }

    private static void Work()
    {
        foreach (var job in Queue.GetConsumingEnumerable())
        {
            job.TryRun();
            Finished();
        }
    }

    private static void Finished()
    {
        lock (Idle)
        {
            if (--unfinished == 0)
            {
                Monitor.PulseAll(Idle);
            }
        }
    }

    private interface IJob
    {
        void TryRun();
    }

    /// <summary>Rasterised by whoever comes first: the worker, or the frame that cannot wait for it.</summary>
    public sealed class Job<T>(Func<T> rasterize) : IJob
        where T : class, IDisposable
    {
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int claimed;

        public Task<T> Result => done.Task;

        /// <summary>The bitmap, made on this thread if the worker has not begun it yet, or else waited for.</summary>
        public T Take()
        {
            TryRun();
            return done.Task.GetAwaiter().GetResult();
        }

        /// <summary>
        /// Spares the worker a job that is no longer wanted, if it has not begun it, and frees the bitmap of one that it
        /// has, once it is made.
        /// </summary>
        public void Discard()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 0)
            {
                done.SetCanceled();
            }

            done.Task.ContinueWith(
                static made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        }

        public void TryRun()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 1)
            {
                return;
            }

            try
            {
                done.SetResult(rasterize());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        }
    }
}
