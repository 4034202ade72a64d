using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mudline.Tests.Support;

/// <summary>A real HTTP server on this machine, close enough to the wire to misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The request line and headers of everything asked so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The whole answer, status line included.</summary>
    public string Answer { get; set; } = Page("");

    public static string Page(string body, int status = 200) =>
        $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true) _ = Respond(await listener.AcceptTcpClientAsync());
    }

    // The client is the one to hang up, so an answer that promises more than it holds never ends.
    private async Task Respond(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var request = new StringBuilder();
        while (await reader.ReadLineAsync() is { Length: > 0 } line) request.AppendLine(line);
        Requests.Enqueue(request.ToString());
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(Answer));
        await reader.ReadToEndAsync();
    }
}
