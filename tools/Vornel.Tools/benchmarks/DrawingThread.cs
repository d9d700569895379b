namespace Vornel.Tools;

/// <summary>
/// The one thread of the bench that draws. A window belongs to the thread that made it, while each benchmark runs on a
/// thread of its own, so the drawing is handed here and waited for.
/// </summary>
internal static class DrawingThread
{
    private static readonly SemaphoreSlim Asked = new(0);
    private static readonly SemaphoreSlim Done = new(0);
    private static Action? work;
    private static Exception? failure;

    static DrawingThread() => new Thread(Serve) { Name = "Drawing", IsBackground = true }.Start();

    public static void Run(Action action)
    {
        (work, failure) = (action, null);
        Asked.Release();
        Done.Wait();
        if (failure is { } thrown)
            throw new InvalidOperationException("Drawing failed", thrown);
    }

    private static void Serve()
    {
        while (true)
        {
            Asked.Wait();
            try
            {
                work!();
            }
            catch (Exception e)
            {
                failure = e;
            }
            Done.Release();
        }
    }
}
