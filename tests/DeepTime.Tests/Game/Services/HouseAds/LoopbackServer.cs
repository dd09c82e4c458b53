using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DeepTime.Tests.Game.Services.HouseAds;

/// <summary>
/// A real HTTP server on 127.0.0.1, at a port that was free, answering each path and query with its reply. It keeps
/// what it was asked, so that a test can tell what was never asked of it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly ConcurrentDictionary<string, Func<HttpListenerResponse, CancellationToken, Task>> replies = [];
    private readonly ConcurrentQueue<string> asked = [];
    private readonly CancellationTokenSource stopping = new();
    private readonly Task serving;

    static LoopbackServer()
    {
        // Tests that block pool threads run beside these, and without threads to spare a loopback reply can wait
        // seconds for one.
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), completions);
    }

    private const int StartAttempts = 5;

    public LoopbackServer()
    {
        (listener, Address) = Listen();
        serving = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>Every path and query asked, in order.</summary>
    public IReadOnlyList<string> Asked => [.. asked];

    /// <summary>
    /// Listens at a port that was free. Another process may take that port before the listener does, so a taken one
    /// is given up for the next.
    /// </summary>
    private static (HttpListener, Uri) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var (listener, address) = (new HttpListener(), new Uri($"http://127.0.0.1:{FreePort()}/"));
            listener.Prefixes.Add(address.ToString());
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < StartAttempts)
            {
                listener.Close();
            }
        }
    }

    /// <summary>A port on which nothing listens, at least for now.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public static Func<HttpListenerResponse, CancellationToken, Task> Text(string text) =>
        Bytes(Encoding.UTF8.GetBytes(text), "application/json");

    public static Func<HttpListenerResponse, CancellationToken, Task> Bytes(byte[] body, string type = "image/png") =>
        async (response, stop) =>
        {
            response.ContentType = type;
            response.ContentLength64 = body.Length;
            await response.OutputStream.WriteAsync(body, stop);
        };

    /// <summary>A body sent in chunks, so that no length announces its size.</summary>
    public static Func<HttpListenerResponse, CancellationToken, Task> Endless(int bytes) =>
        async (response, stop) =>
        {
            response.SendChunked = true;
            var chunk = new byte[1024];
            Array.Fill(chunk, (byte)'[');
            for (var sent = 0; sent < bytes; sent += chunk.Length)
                await response.OutputStream.WriteAsync(chunk, stop);
        };

    /// <summary>Headers at once, then a body that never ends.</summary>
    public static Func<HttpListenerResponse, CancellationToken, Task> Stalled() =>
        async (response, stop) =>
        {
            response.SendChunked = true;
            await response.OutputStream.WriteAsync("{\"id\":"u8.ToArray(), stop);
            await response.OutputStream.FlushAsync(stop);
            await Task.Delay(Timeout.Infinite, stop);
        };

    public static Func<HttpListenerResponse, CancellationToken, Task> Redirect(Uri elsewhere) =>
        (response, _) =>
        {
            response.Redirect(elsewhere.ToString());
            return Task.CompletedTask;
        };

    public void Answer(string pathAndQuery, Func<HttpListenerResponse, CancellationToken, Task> reply) =>
        replies[pathAndQuery] = reply;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
        serving.Wait(Eventually.Limit);
        stopping.Dispose();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        var pathAndQuery = context.Request.Url!.PathAndQuery;
        asked.Enqueue(pathAndQuery);
        try
        {
            if (replies.TryGetValue(pathAndQuery, out var reply))
                await reply(context.Response, stopping.Token);
            else
                context.Response.StatusCode = (int)HttpStatusCode.NotFound;
            context.Response.Close();
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
            context.Response.Abort();
        }
    }
}
