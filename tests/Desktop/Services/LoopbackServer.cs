using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plowtown.Tests.Desktop.Services;

/// <summary>
/// A web server on this machine that gives one reply to every request, or none when the body is null.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run at once. The real
    /// number is known only after Start, which is why Address is set after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/config.json");
        Task.Run(async () =>
        {
            while (true)
            {
                // The answer is not awaited, so a client kept waiting does not hold up the next.
                // Cancelling the token ends the loop by an exception in the discarded task.
                _ = AnswerAsync(await listener.AcceptTcpClientAsync(stopping.Token), body, status);
            }
        });
    }

    public Uri Address { get; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task AnswerAsync(TcpClient client, string? body, int status)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = new StreamReader(stream);
        // An empty line ends the request's headers; a closed connection gives null and ends the
        // loop too.
        while (await request.ReadLineAsync(stopping.Token) is { Length: > 0 })
        {
        }

        // Without a body this waits until Dispose cancels it, so the client sees a connection that
        // stays silent.
        await Task.Delay(body is null ? Timeout.Infinite : 0, stopping.Token);
        // No length is sent; the body ends where the connection closes, when the stream is
        // disposed on return.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Reply\r\nConnection: close\r\n\r\n{body}"));
    }
}
