namespace Vornel.Desktop;

/// <summary>Writes the debug log to a file, keeping the previous run's beside it. If it cannot, the game goes on without.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A handler that throws in every frame must not fill the disk.</summary>
    private const long MaxBytes = 8 << 20;

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "vornel.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "vornel.previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Vornel cannot keep a log: {e.Message}");
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLevel level, string line)
    {
        lock (writing)
        {
            try
            {
                if (writer?.BaseStream.Position < MaxBytes)
                    writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}");
            }
            catch (IOException)
            {
                writer = null;
            }
        }
    }
}
