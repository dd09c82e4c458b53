using System.Net;
using System.Text;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Services.HouseAds;

/// <summary>
/// Asks the house-ad server for records and pictures over plain HTTP, off the main thread. Every request is bounded
/// in time and in bytes, follows no redirect, and stays on the server's scheme, host and port. A task of it never
/// fails: whatever goes wrong comes back as the reply's error, and it touches nothing of the app run.
/// </summary>
public sealed class HouseAdServer : IDisposable
{
    /// <summary>The port of a server address that names none.</summary>
    public const int DefaultPort = 8011;

    /// <summary>
    /// Strict UTF-8, which a record's text must be, so that the text encodes back to the very bytes that were taken.
    /// </summary>
    public static readonly Encoding RecordEncoding = new UTF8Encoding(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly HttpClient client;
    private readonly HouseAdLimits limits;
    private readonly CancellationTokenSource closing = new();

    public HouseAdServer(Uri address, HouseAdLimits limits)
    {
        Address = address;
        this.limits = limits;
        // The time-out covers the body as well, so the client's own, which ends at the headers, is not used.
        client = new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                AutomaticDecompression = DecompressionMethods.None,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public Uri Address { get; }

    /// <summary>
    /// The server's address followed directly by a path that a record names. A path that would lead to another
    /// scheme, host or port, such as "@other.host/x", gives null.
    /// </summary>
    public Uri? Join(string path) =>
        Uri.TryCreate(Address.GetLeftPart(UriPartial.Authority) + path, UriKind.Absolute, out var joined)
        && joined.Scheme == Address.Scheme
        && joined.Host == Address.Host
        && joined.Port == Address.Port
        && joined.UserInfo.Length == 0
            ? joined
            : null;

    public Task<WebReply<string>> GetText(Uri address) => Get(address, limits.MostRecordBytes, ReadText);

    public Task<WebReply<Picture>> GetPicture(Uri address) => Get(address, limits.MostPictureBytes, ReadPicture);

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
        closing.Dispose();
    }

    private static WebReply<string> ReadText(byte[] body)
    {
        try
        {
            return new(RecordEncoding.GetString(body), null);
        }
        catch (DecoderFallbackException)
        {
            return Failure<string>("the reply is not UTF-8 text");
        }
    }

    private WebReply<Picture> ReadPicture(byte[] body) =>
        PngCodec.Decode(body, limits.MostPicturePixels, out var error) is { } picture
            ? new(picture, null)
            : Failure<Picture>(error);

    private async Task<WebReply<T>> Get<T>(Uri address, int mostBytes, Func<byte[], WebReply<T>> read)
        where T : class
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        timer.CancelAfter(limits.TimeOut);
        try
        {
            using var reply = await client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timer.Token)
                .ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                return Failure<T>($"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.ReasonPhrase}");
            if (reply.Content.Headers.ContentLength > mostBytes)
                return Failure<T>(TooLarge(mostBytes));

            var body = await ReadCapped(reply.Content, mostBytes, timer.Token).ConfigureAwait(false);
            return body is null ? Failure<T>(TooLarge(mostBytes)) : read(body);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return Failure<T>(
                closing.IsCancellationRequested
                    ? "the request was closed"
                    : $"no whole reply within {limits.TimeOut.TotalSeconds:0.###} s"
            );
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or ObjectDisposedException)
        {
            return Failure<T>(exception.Message);
        }
    }

    /// <returns>The body, or null when it holds more than <paramref name="mostBytes"/>.</returns>
    private static async Task<byte[]?> ReadCapped(HttpContent content, int mostBytes, CancellationToken cancel)
    {
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using var _ = stream.ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > mostBytes)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private static WebReply<T> Failure<T>(string error)
        where T : class => new(null, error);

    private static string TooLarge(int mostBytes) => $"the reply is larger than {mostBytes} bytes";
}
