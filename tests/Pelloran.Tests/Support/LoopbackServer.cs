using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelloran.Tests.Support;

/// <summary>
/// An HTTP server on this machine that answers as it is told. It reads the wire itself, so that
/// tests see the headers and fields in the order in which they were sent.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> routes = new();
    private int connections;

    public LoopbackServer(int port = 0)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Such as "http://127.0.0.1:40123". Once the server is disposed, it refuses.</summary>
    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>How many connections have been opened to it, whether or not a request came.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Sets how a path is answered from now on. Any other path gets a 404.</summary>
    public void On(string path, Func<Request, Reply> answer) => routes[path] = answer;

    public void On(string path, Reply reply) => On(path, _ => reply);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static List<(string Name, string Value)> Fields(string encoded) =>
        [
            .. encoded
                .Split('&', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => pair.Split('=', 2))
                .Select(pair =>
                    (
                        WebUtility.UrlDecode(pair[0]),
                        WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? "")
                    )
                ),
        ];

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            var connection = await listener.AcceptTcpClientAsync(closing.Token);
            Interlocked.Increment(ref connections);
            _ = Serve(connection);
        }
    }

    private async Task Serve(TcpClient connection)
    {
        using var client = connection;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream));
        Requests.Enqueue(request);

        var reply = routes.TryGetValue(request.Path, out var answer)
            ? answer(request)
            : new Reply("", 404);
        if (reply == Reply.Never)
            await Task.Delay(Timeout.Infinite, closing.Token);
        if (reply.After is { } release)
            await release.WaitAsync(closing.Token);
        List<string> head = [$"HTTP/1.1 {reply.Status} -"];
        if (reply.Location is not null)
            head.Add($"Location: {reply.Location}");
        head.AddRange(reply.Headers.Select(header => $"{header.Name}: {header.Value}"));
        // Without a length, the body is all that comes before the connection closes.
        if (reply.Sized)
            head.Add($"Content-Length: {reply.Body.Length}");
        head.Add("Connection: close");
        var headBytes = Encoding.ASCII.GetBytes(string.Join("\r\n", [.. head, "", ""]));
        if (reply.BodyAfter is { } held)
        {
            await stream.WriteAsync(headBytes, closing.Token);
            await held.WaitAsync(closing.Token);
            headBytes = [];
        }
        await stream.WriteAsync((byte[])[.. headBytes, .. reply.Body], closing.Token);
        if (reply.Taken is { } taken)
            await ClientClose(client.Client, stream, taken);
    }

    /// <summary>Waits for the client to close its end, once the reply has all gone out.</summary>
    private async Task ClientClose(Socket client, NetworkStream stream, TaskCompletionSource taken)
    {
        client.Shutdown(SocketShutdown.Send);
        try
        {
            var rest = new byte[1];
            while (await stream.ReadAsync(rest, closing.Token) > 0) { }
        }
        catch (IOException)
        {
            // Reset rather than closed, which lets go of the connection just as well.
        }
        taken.TrySetResult();
    }

    private async Task<Request> Read(StreamReader wire)
    {
        var start = (await wire.ReadLineAsync(closing.Token))!.Split(' ');
        List<(string Name, string Value)> headers = [];
        while ((await wire.ReadLineAsync(closing.Token))?.Split(": ", 2) is [var name, var value])
            headers.Add((name, value));

        // A form is percent-encoded, so it has as many characters as bytes.
        _ = int.TryParse(
            headers.Find(header => header.Name == "Content-Length").Value,
            out var length
        );
        var body = new char[length];
        if (length > 0)
            await wire.ReadBlockAsync(body, closing.Token);

        var target = start[1].Split('?', 2);
        return new(
            start[0],
            target[0],
            Fields(target.ElementAtOrDefault(1) ?? ""),
            headers,
            Fields(new string(body))
        );
    }

    public sealed record Request(
        string Method,
        string Path,
        List<(string Name, string Value)> Query,
        List<(string Name, string Value)> Headers,
        List<(string Name, string Value)> Form
    );

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        /// <summary>Keeps the connection open and says nothing.</summary>
        public static readonly Reply Never = new("", 0);

        /// <summary>The address that a redirect sends the client to.</summary>
        public string? Location { get; init; }

        /// <summary>Whether the reply says how long its body is.</summary>
        public bool Sized { get; init; } = true;

        /// <summary>Keeps the connection open and says nothing until this has ended.</summary>
        public Task? After { get; init; }

        /// <summary>If set, the head goes at once and the body once this has ended.</summary>
        public Task? BodyAfter { get; init; }

        /// <summary>
        /// If set, ends once the client has closed the connection after the reply, which it does
        /// once it has read the whole of it or given it up.
        /// </summary>
        public TaskCompletionSource? Taken { get; init; }

        /// <summary>Further headers, such as a Content-Encoding.</summary>
        public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

        public Reply(string text, int status = 200)
            : this(Encoding.UTF8.GetBytes(text), status) { }

        public static Reply Redirect(int status, string location) =>
            new("", status) { Location = location };
    }
}
