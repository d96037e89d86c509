using System.Diagnostics.CodeAnalysis;

namespace Whirlbug.Engine;

/// <summary>The answer to a <see cref="WebRequest"/>.</summary>
/// <param name="Error">Why it failed, without the address; null on success.</param>
public sealed record WebResponse(string Text, string? Error)
{
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error == null;

    /// <summary>The server gave a whole answer, whatever its status.</summary>
    public bool IsAnswered { get; init; }

    /// <summary>The request surely never reached a server: the address was not one, its name was unknown, or no connection was made.</summary>
    public bool IsUnsent { get; init; }
}

/// <summary>HTTP that always ends, and never throws. A routine waits for it with <see cref="Wait.For(Task)"/>.</summary>
public static class WebRequest
{
    private const int LargestAnswer = 8 << 20;

    private static readonly TimeSpan s_usualTimeout = TimeSpan.FromSeconds(10);
    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    public static Task<WebResponse> Get(string address, TimeSpan? timeout = null) => Send(HttpMethod.Get, address, timeout: timeout);

    /// <summary>The time-out is in real time, whatever the host's clocks say.</summary>
    public static async Task<WebResponse> Send(
        HttpMethod method, string address, HttpContent? body = null, string? bearerToken = null, TimeSpan? timeout = null)
    {
        if (!TryParseAddress(address, out var uri))
            return new("", "The address is not http or https.") { IsUnsent = true };

        try
        {
            using var limit = new CancellationTokenSource(timeout ?? s_usualTimeout);
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            if (bearerToken != null)
                request.Headers.Authorization = new("Bearer", bearerToken);

            using var response = await s_client.Value.SendAsync(request, limit.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            return new(text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}") { IsAnswered = true };
        }
        catch (OperationCanceledException)
        {
            return new("", "The request timed out.");
        }
        catch (HttpRequestException exception)
        {
            var isUnsent = exception.HttpRequestError
                is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError or HttpRequestError.SecureConnectionError;
            return new("", exception.HttpRequestError.ToString()) { IsUnsent = isUnsent };
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or FormatException)
        {
            return new("", exception.GetType().Name);
        }
    }

    internal static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
