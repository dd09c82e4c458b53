using System.Text.Json;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Services.HouseAds;

/// <summary>
/// Keeps the current house ad of each kind, each advertising another app. At start it restores the ads of an earlier
/// run from the data folder, or takes the defaults, and then fetches fresh ones from the house-ad server
/// (<see cref="GameSettings.HouseAdAddress"/>), when one is set. A failed fetch is logged and leaves the ad as it was.
/// </summary>
public sealed class OrvexAdManager : Component, IDisposable
{
    public const string FullscreenPath = "/api/ad/fullscreen";
    public const string BannerPath = "/api/ad/banner";
    public const string ChildQuery = "?for_kids=true";

    /// <summary>Replies that advertise this very app are skipped this many times; the next is taken as it is.</summary>
    private const int MostSkippedReplies = 4;

    private HouseAdServer? server;
    private int fetching;

    public event Action? OnFullscreenAdInit;
    public event Action? OnBannerAdInit;

    /// <summary>Raised with the failure text when a fetch fails. The text is logged as well.</summary>
    public event Action<string>? OnAdFailed;

    public static OrvexAdManager? Instance => Sole<OrvexAdManager>.Instance;

    /// <summary>Asks the server for ads that suit children.</summary>
    public bool IsChild { get; init; }

    public AdData? DefaultFullscreenAd { get; init; }
    public AdData? DefaultBannerAd { get; init; }

    public AdData? CachedFullscreenAd { get; private set; }
    public AdData? CachedBannerAd { get; private set; }

    public AdData? FullscreenAd { get; private set; }
    public AdData? BannerAd { get; private set; }

    /// <summary>Replies of each kind parsed in this run.</summary>
    public int LoadFullscreenNum { get; private set; }

    public int LoadBannerNum { get; private set; }

    /// <summary>Whether a fetch of either kind has yet to end.</summary>
    public bool IsFetching => fetching > 0;

    public static AdData? LoadAdFromLocal(AdType type) => HouseAdCache.Load(type);

    public static void SaveAdToLocal(AdData adData, AdType type) => HouseAdCache.Save(adData, type);

    /// <summary>Restores and announces both kinds, then fetches both side by side.</summary>
    public void Initialize()
    {
        CachedFullscreenAd = LoadAdFromLocal(AdType.Fullscreen);
        CachedBannerAd = LoadAdFromLocal(AdType.Banner);
        FullscreenAd = CachedFullscreenAd ?? DefaultFullscreenAd;
        BannerAd = CachedBannerAd ?? DefaultBannerAd;
        OnFullscreenAdInit?.Invoke();
        OnBannerAdInit?.Invoke();

        if (server is null)
        {
            Log.Info("No house-ad server is set, so the house ads stay as they are.");
            return;
        }
        Run(LoadAd(RecordAddress(server, FullscreenPath), AdType.Fullscreen));
        Run(LoadAd(RecordAddress(server, BannerPath), AdType.Banner));
    }

    /// <summary>
    /// Fetches one kind, again while it advertises this app, and keeps what it gets with its pictures. A record whose
    /// picture cannot be had is not taken, and the ad and its kept files stay as they were.
    /// </summary>
    public IEnumerator<Wait> LoadAd(Uri url, AdType type)
    {
        if (server is null)
            yield break;

        fetching++;
        try
        {
            AdData? record;
            do
            {
                var request = server.GetText(url);
                yield return Wait.Until(() => request.IsCompleted);
                record = Parse(request.Result, type);
                if (record is null)
                    yield break;
            } while (CountReply(type) <= MostSkippedReplies && AdvertisesThisApp(record));

            string? failure = null;
            yield return Wait.For(Run(PreloadAdTextures(record, text => failure = text)));
            if (failure is not null)
            {
                Failed($"The {type} ad is not taken, as a picture failed to download from: {failure}");
                yield break;
            }
            Publish(record, type);
            SaveAdToLocal(record, type);
        }
        finally
        {
            fetching--;
        }
    }

    /// <summary>
    /// Fetches the icon, then the full picture or else the half one, one after the other, and stops at the first that
    /// fails.
    /// </summary>
    public IEnumerator<Wait> PreloadAdTextures(AdData adData, Action<string> onFailed)
    {
        var failed = false;
        void Fail(string failure)
        {
            failed = true;
            onFailed(failure);
        }

        if (adData.IconUrl.Length > 0)
            yield return Wait.For(Run(DownloadTexture(adData.IconUrl, picture => adData.IconTexture = picture, Fail)));
        if (!failed && adData.ImagePath.Length > 0)
            yield return Wait.For(
                Run(DownloadTexture(adData.ImagePath, picture => adData.ImageTexture = picture, Fail))
            );
    }

    /// <param name="path">A path on the server; one that would lead off it is not fetched.</param>
    /// <param name="onFailed">Given the address and the error, with any text of the server's escaped.</param>
    public IEnumerator<Wait> DownloadTexture(string path, Action<Picture> onComplete, Action<string> onFailed)
    {
        if (server is null)
            yield break;
        if (server.Join(path) is not { } url)
        {
            onFailed(
                $"{server.Address.GetLeftPart(UriPartial.Authority)}{Log.Escaped(path)} error: "
                    + "the address leads off the house-ad server"
            );
            yield break;
        }

        var request = server.GetPicture(url);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { Succeeded: true, Value: { } picture })
            onComplete(picture);
        else
            onFailed($"{Log.Escaped(url.ToString())} error: {Log.Escaped(request.Result.Error ?? "")}");
    }

    protected override void OnWake()
    {
        if (Sole<OrvexAdManager>.ClaimForRun(this) && GameSettings.Current.HouseAdAddress is { } address)
            server = new(address, GameSettings.Current.HouseAdLimits);
    }

    /// <summary>Ends the requests under way; it is called when the component is destroyed.</summary>
    public void Dispose() => server?.Dispose();

    protected override void OnDestroyed() => Dispose();

    private Uri RecordAddress(HouseAdServer server, string path) =>
        new(server.Address, path + (IsChild ? ChildQuery : ""));

    private static bool AdvertisesThisApp(AdData record) =>
        record.LinkUrl.Contains(App.Settings.Identifier, StringComparison.Ordinal);

    private void Publish(AdData record, AdType type)
    {
        if (type == AdType.Fullscreen)
        {
            FullscreenAd = record;
            OnFullscreenAdInit?.Invoke();
        }
        else
        {
            BannerAd = record;
            OnBannerAdInit?.Invoke();
        }
    }

    private int CountReply(AdType type) => type == AdType.Fullscreen ? ++LoadFullscreenNum : ++LoadBannerNum;

    /// <returns>The reply's record, or null once its failure has been reported.</returns>
    private AdData? Parse(WebReply<string> reply, AdType type)
    {
        if (!reply.Succeeded)
            return Failed($"Failed to load {type} ad: {Log.Escaped(reply.Error ?? "")}");
        if (string.IsNullOrEmpty(reply.Value))
            return Failed("downloadHandler text is empty");

        try
        {
            return AdData.Parse(reply.Value);
        }
        catch (JsonException exception)
        {
            return Failed("JSON parse exception: " + Log.Escaped(exception.Message));
        }
    }

    private AdData? Failed(string text)
    {
        Log.Warning(text);
        OnAdFailed?.Invoke(text);
        return null;
    }
}
