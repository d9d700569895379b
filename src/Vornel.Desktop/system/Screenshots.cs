namespace Vornel.Desktop;

/// <summary>The screenshots that the game has asked for. They are encoded and written off the main thread.</summary>
internal sealed class Screenshots : IDisposable
{
    /// <summary>With a key held down, the game waits for the disk rather than pile up frames in memory.</summary>
    private const int MostAtOnce = 4;

    private readonly Queue<string> requested = [];
    private readonly Queue<Task> writing = [];

    public bool AreRequested => requested.Count > 0;

    public void Request(string path) => requested.Enqueue(path);

    public void Save(Snapshot picture)
    {
        // Two requests within a millisecond name the same file.
        foreach (string path in requested.Distinct())
        {
            if (writing.Count == MostAtOnce)
                writing.Dequeue().Wait();
            writing.Enqueue(Task.Run(() => Write(picture, path)));
        }
        requested.Clear();
    }

    public void Dispose() => Task.WaitAll(writing);

    private static void Write(Snapshot picture, string path)
    {
        try
        {
            picture.Save(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot {path} was not saved: {e.Message}");
        }
    }
}
