/*
 * Answers GET requests and host look-ups with results rather than exceptions, so callers check the
 * WebResult or the bool. Get tries the answers stored by Embed first, then refuses a bad address
 * or header without sending anything, and only then hands over to Send on the thread pool. Stored
 * answers belong to one instance, while the HttpClient is shared by all of them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mudline.Engine;

/// <summary>Web requests and host look-ups. They run off the main thread, and their tasks never fault.</summary>
public sealed class Web
{
    /// <summary>Addresses that start with this are answered in-process and never touch the network.</summary>
    public const string EmbeddedScheme = "embedded:";

    private const int LargestAnswerBytes = 4 << 20;
    private const float LongestWaitSeconds = 30;

    /// <summary>
    /// Built on first use and then kept, so requests can reuse connections. The limit applies to
    /// the buffered body: above 4,194,304 bytes the request throws, which Send turns into a
    /// ProcessingError.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswerBytes });

    private readonly ConcurrentDictionary<string, string> embeddedAnswers = [];

    public static bool IsEmbedded(string address) => address.StartsWith(EmbeddedScheme, StringComparison.Ordinal);

    /// <summary>The address, if it is a whole http or https one.</summary>
    public static Uri? ParseHttp(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// An embedded host counts as resolved by its prefix alone, whether or not an answer has been
    /// stored for it.
    /// </summary>
    public static Task<bool> Resolve(string host) => IsEmbedded(host) ? Task.FromResult(true) : Task.Run(() => LookUp(host));

    public void Embed(string address, string answer) => embeddedAnswers[address] = answer;

    public Task<WebResponse> Get(string address, float timeoutSeconds = LongestWaitSeconds, (string Name, string Value)? header = null)
    {
        // Matched on the whole string, case included. An embedded address with no stored answer
        // falls through to ParseHttp, whose scheme check refuses it.
        if (embeddedAnswers.TryGetValue(address, out var answer)) return Task.FromResult(new WebResponse(WebResult.Success, answer));
        if (ParseHttp(address) is not { } uri) return Refuse("The address is neither http, https nor a known embedded one.");

        // The client's own complaint would quote the value, and it may be a secret.
        if (header?.Value.Any(char.IsControl) == true) return Refuse("The header holds a control character.");
        return Task.Run(() => Send(uri, TimeSpan.FromSeconds(timeoutSeconds), header));
    }

    private static Task<WebResponse> Refuse(string reason) => Task.FromResult(new WebResponse(WebResult.ConnectionError, Error: reason));

    private static async Task<WebResponse> Send(Uri uri, TimeSpan timeout, (string Name, string Value)? header)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        if (header is var (name, value)) request.Headers.TryAddWithoutValidation(name, value);
        try
        {
            // Completes only once the whole body is buffered, so the deadline covers the download
            // too, and the read below takes the bytes from memory without needing the token.
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            if (!response.IsSuccessStatusCode) return new WebResponse(WebResult.ProtocolError, Error: $"HTTP {(int)response.StatusCode}");
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            // GetString keeps a leading byte order mark, which could trip a parser that is given
            // the body.
            return new WebResponse(WebResult.Success, body.TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(WebResult.ConnectionError, Error: "The request timed out.");
        }
        catch (Exception failure)
        {
            var isTooLarge = failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded };
            return new WebResponse(isTooLarge ? WebResult.ProcessingError : WebResult.ConnectionError, Error: failure.Message);
        }
    }

    private static async Task<bool> LookUp(string host)
    {
        // An empty name would resolve to this machine.
        if (string.IsNullOrWhiteSpace(host)) return false;
        try
        {
            await Dns.GetHostAddressesAsync(host);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return false;
        }
    }
}
