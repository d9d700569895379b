/*
 * Serves HTTP requests one after another on a background thread and hands their paths to the test
 * through a blocking collection. A path is queued before its answer is worked out, so NextRequest
 * can return while the answer is still held back. Dispose closes the listener, which ends the
 * thread's loop by an exception.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornel.Tests;

/// <summary>A real HTTP server on this machine, which notes what it is asked for.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    /// <param name="answer">Gives the body for a path, or null for "not found".</param>
    public LoopbackServer(Func<string, string?> answer)
    {
        // HttpListener accepts a prefix only if it ends in a slash, which Address lacks.
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        // A background thread cannot keep the process alive if an answer hangs.
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; } = UnusedAddress();
    public BlockingCollection<string> Requests { get; } = [];

    /// <summary>
    /// Port 0 lets the system choose a free port. The probe is closed on return, so the address can
    /// be listened on, or be used as one where nobody answers.
    /// </summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    /// <summary>
    /// Takes the request out of the collection, and fails after 30 seconds instead of hanging.
    /// </summary>
    public string NextRequest() =>
        Requests.TryTake(out string? request, TimeSpan.FromSeconds(30)) ? request : throw new TimeoutException();

    public void Dispose() => listener.Close();

    private void Serve(Func<string, string?> answer)
    {
        try
        {
            while (true)
            {
                var context = listener.GetContext();
                Requests.Add(context.Request.RawUrl!);
                string? body = answer(context.Request.RawUrl!);
                context.Response.StatusCode = body is null ? 404 : 200;
                // A "not found" answer still has a body, 99, so a client that ignored the status
                // would read a number.
                context.Response.Close(Encoding.UTF8.GetBytes(body ?? "99"), willBlock: true);
            }
        }
        catch (Exception e) when (e is HttpListenerException or InvalidOperationException or IOException)
        {
            // The test has closed the listener.
        }
    }
}
