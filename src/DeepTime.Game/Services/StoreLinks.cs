using System.ComponentModel;

namespace DeepTime.Game.Services;

/// <summary>
/// The store's pages of this game and its kin. Only http and https addresses leave the game, only when a store is set
/// (<see cref="GameSettings.StoreAddress"/>), and only through the platform's opener, never a shell.
/// </summary>
public static class StoreLinks
{
    public const string AppDetailsPath = "/store/apps/details";
    public const string IdentifierQuery = "id";

    /// <summary>The page of this build in the store, or null when no store is set.</summary>
    public static Uri? OwnPage => AppPage(App.Settings.Identifier);

    /// <summary>The page of the build with an application identifier, or null when no store is set.</summary>
    public static Uri? AppPage(string identifier) =>
        GameSettings.Current.StoreAddress is { } store && IsWeb(store)
            ? new UriBuilder(store)
            {
                Path = AppDetailsPath,
                Query = $"{IdentifierQuery}={Uri.EscapeDataString(identifier)}",
            }.Uri
            : null;

    public static bool IsWeb(Uri link) =>
        link.IsAbsoluteUri
        && link.Host.Length > 0
        && (link.Scheme == Uri.UriSchemeHttps || link.Scheme == Uri.UriSchemeHttp);

    /// <summary>Opens a page outside the game. Whatever stops it is logged as a warning, and the game goes on.</summary>
    /// <returns>Whether the platform took the page.</returns>
    public static bool Open(Uri? link)
    {
        if (link is null)
        {
            Log.Info("No store is set, so no store page opens.");
            return false;
        }
        if (!IsWeb(link))
            return Failed($"\"{link}\" is not a web address.");
        if (App.Settings.Links is not { } opener)
            return Failed("this platform opens no links.");

        try
        {
            opener.Open(link);
            return true;
        }
        catch (Exception exception)
            when (exception
                    is Win32Exception
                        or InvalidOperationException
                        or IOException
                        or PlatformNotSupportedException
            )
        {
            return Failed(exception.Message);
        }
    }

    private static bool Failed(string message)
    {
        Log.Warning("Open Url Failed : " + message);
        return false;
    }
}
