using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Whirlbug.Driver;

public sealed record ReceivedRequest(string Method, string PathAndQuery, string? Authorization, string? ContentType, string Body);

/// <summary>A real HTTP server on this computer that records what it is sent. Make it inside the script that uses it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener;
    private int _answersSent;

    public LoopbackServer()
    {
        (_listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>Null leaves the request hanging.</summary>
    public Func<ReceivedRequest, (int Status, string Text)?> Answer { get; set; } = _ => (200, "{}");

    /// <summary>Real time between a request's arrival and its answer, for a slow server.</summary>
    public TimeSpan AnswerDelay { get; set; }

    public int AnswersSent => _answersSent;

    public void Dispose() => _listener.Abort();

    // The listener can't pick a free port itself, and another test may take ours between the probe and the start.
    private static (HttpListener, string) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var address = $"http://{probe.LocalEndpoint}";
            probe.Stop();
            try
            {
                var listener = new HttpListener { Prefixes = { address + "/" } };
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
            }
        }
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var (request, response) = (context.Request, context.Response);
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            var received = new ReceivedRequest(
                request.HttpMethod, request.RawUrl!, request.Headers["Authorization"], request.ContentType, body);
            var answer = Answer(received);
            Requests.Enqueue(received);
            if (answer is var (status, text))
                _ = Respond(response, status, text);
        }
    }

    private async Task Respond(HttpListenerResponse response, int status, string text)
    {
        await Task.Delay(AnswerDelay);
        try
        {
            response.StatusCode = status;
            response.Close(Encoding.UTF8.GetBytes(text), willBlock: false);
            Interlocked.Increment(ref _answersSent);
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The client gave up waiting.
        }
    }
}
