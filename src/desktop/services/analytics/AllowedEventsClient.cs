using System.Text;

namespace Tintrove.Desktop;

/// <summary>
/// Asks the analytics service over HTTPS, with the system's certificate checks, and keeps each request in
/// "allowed-events.jsonl". The game asks only when an address is set.
/// </summary>
public sealed class AllowedEventsClient(ISaveFolder folder, TimeProvider clock, HttpMessageHandler? handler = null)
    : IAllowedEventsService
{
    /// <summary>
    /// The longest answer read: one that names each of the few dozen events with every rule is a few kilobytes, where
    /// an answer read whole however long it ran could take all memory.
    /// </summary>
    public const int LongestAnswer = 1 << 20;

    private readonly JsonLines _lines = new(folder, clock, "allowed-events");

    public string FileName => _lines.FileName;

    /// <summary>The request on its way, until its answer has been handed to the game's thread.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void Post(Uri address, byte[] body, TimeSpan timeout, Action<string?> onAnswer)
    {
        _lines.Write("request", [new("url", Recorded(address)), new("body", Encoding.UTF8.GetString(body))]);
        if (address.Scheme != Uri.UriSchemeHttps)
        {
            Logger.Warning($"The analytics service is asked only over https, not at {address.Scheme}.");
            return;
        }
        var runtime = Runtime.Current;
        Pending = Send(address, body, timeout)
            .ContinueWith(sent => runtime.Post(() => Answered(address, sent.Result, onAnswer)), TaskScheduler.Default);
    }

    // A user and password written into the address are never sent, and are kept out of the record in the clear.
    private static string Recorded(Uri address) =>
        address.GetComponents(UriComponents.AbsoluteUri & ~UriComponents.UserInfo, UriFormat.SafeUnescaped);

    private static void Answered(Uri address, (string? Answer, string? Failure) sent, Action<string?> onAnswer)
    {
        if (sent.Failure is { } failure)
            Logger.Warning($"The analytics service at {address.Host} gave no answer: {failure}");
        onAnswer(sent.Answer);
    }

    private async Task<(string? Answer, string? Failure)> Send(Uri address, byte[] body, TimeSpan timeout)
    {
        try
        {
            using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
            client.Timeout = timeout;
            client.MaxResponseContentBufferSize = LongestAnswer;
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = new("application/json");
            using var response = await client.PostAsync(address, content).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (null, $"it said {(int)response.StatusCode} {response.ReasonPhrase}");
            return (await response.Content.ReadAsStringAsync().ConfigureAwait(false), null);
        }
        // An answer in a character set that can't be read is no answer either.
        catch (Exception exception)
            when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return (null, Reason(exception));
        }
    }

    // A failed secure connection says only to look within it, where the reason is: a certificate that isn't trusted,
    // say.
    private static string Reason(Exception exception) =>
        exception is HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError }
            ? $"no secure connection could be made: {exception.GetBaseException().Message}"
            : exception.Message;
}
