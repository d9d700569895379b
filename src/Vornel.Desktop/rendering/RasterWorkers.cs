/*
 * Rasters given to Add pass through a blocking queue to background threads, which make them and
 * put them in a second queue, from which TakeMade gets them without waiting.
 */
using System.Collections.Concurrent;

namespace Vornel.Desktop;

/// <summary>Makes pixels in the background, leaving a core for the game.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly BlockingCollection<Raster> waiting = [];
    private readonly ConcurrentQueue<Raster> made = [];
    private volatile bool stopped;

    public RasterWorkers()
    {
        // One core gives 1 thread, four give 3, and nine or more give 8.
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 8); i++)
            new Thread(Work)
            {
                Name = "Pictures",
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
            }.Start();
    }

    public void Add(Raster raster) => waiting.Add(raster);

    public Raster? TakeMade() => made.TryDequeue(out var raster) ? raster : null;

    public void Dispose()
    {
        // Set before adding ends, since completion alone would let the threads work through
        // everything still queued.
        stopped = true;
        waiting.CompleteAdding();
    }

    private void Work()
    {
        foreach (var raster in waiting.GetConsumingEnumerable().TakeWhile(_ => !stopped))
        {
            raster.Make();
            made.Enqueue(raster);
        }
    }
}
