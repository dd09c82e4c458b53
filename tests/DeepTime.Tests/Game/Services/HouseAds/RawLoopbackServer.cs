using System.Net;
using System.Net.Sockets;

namespace DeepTime.Tests.Game.Services.HouseAds;

/// <summary>
/// A server on 127.0.0.1 that answers every request with the same bytes, however little they follow HTTP, for the
/// replies that a well-behaved server would refuse to send.
/// </summary>
public sealed class RawLoopbackServer : IDisposable
{
    private static readonly byte[] EndOfHeaders = "\r\n\r\n"u8.ToArray();

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Task serving;

    public RawLoopbackServer(byte[] reply)
    {
        listener.Start();
        Address = new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        serving = Task.Run(() => Serve(reply));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        listener.Stop();
        serving.Wait(Eventually.Limit);
    }

    private async Task Serve(byte[] reply)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Reply(client, reply));
        }
    }

    /// <summary>Reads the request to the end of its headers, then sends the reply and closes.</summary>
    private static async Task Reply(TcpClient client, byte[] reply)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new List<byte>();
            var buffer = new byte[1024];
            int read;
            while (
                request.Count < 64 * 1024
                && !request.ToArray().AsSpan().EndsWith(EndOfHeaders)
                && (read = await stream.ReadAsync(buffer)) > 0
            )
                request.AddRange(buffer.AsSpan(0, read));
            await stream.WriteAsync(reply);
        }
    }
}
