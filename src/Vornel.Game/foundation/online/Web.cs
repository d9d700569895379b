namespace Vornel.Game;

/// <summary>Blocking GET requests, for callers to whom every failure is alike.</summary>
internal static class Web
{
    private const int BlockSize = 2048;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Client = new();

    /// <summary>Returns whether the request succeeded. The body is read only if it has somewhere to go.</summary>
    public static bool TryGet(string address, Stream? destination = null)
    {
        // With no server set, an address is only a path, which some systems would take for a file.
        if (WebAddresses.PageAt(address) is not { } uri)
            return false;

        try
        {
            using var limit = new CancellationTokenSource(Patience);
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var answer = Client.Send(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            answer.EnsureSuccessStatusCode();
            if (destination is not null)
                answer.Content.ReadAsStream().CopyToAsync(destination, BlockSize, limit.Token).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
