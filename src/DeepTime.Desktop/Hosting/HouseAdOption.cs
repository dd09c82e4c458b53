using System.CommandLine;
using DeepTime.Game.Services.HouseAds;

namespace DeepTime.Desktop.Hosting;

/// <summary>The command line's house-ad server, asked over plain HTTP. There is none by default.</summary>
public sealed class HouseAdOption : Option<string>
{
    public HouseAdOption()
        : base("--house-ad-host")
    {
        Description =
            "The host name of the server, and its port when that is not "
            + HouseAdServer.DefaultPort
            + ", from which the game fetches its house ads over plain HTTP at start. With none, nothing is contacted.";
        HelpName = "HOST[:PORT]";
    }

    /// <exception cref="LaunchException">The text is not a host name with an optional port.</exception>
    public Uri? Read(ParseResult line) => line.GetValue(this) is { } text ? Parse(text) : null;

    /// <summary>"ads.example" stands for "http://ads.example:8011/".</summary>
    /// <exception cref="LaunchException">The text is not a host name with an optional port.</exception>
    public static Uri Parse(string text)
    {
        var hasPort = text.LastIndexOf(':') > text.LastIndexOf(']');
        if (
            !Uri.TryCreate(Uri.UriSchemeHttp + "://" + text, UriKind.Absolute, out var address)
            || address.Host.Length == 0
            || address.PathAndQuery != "/"
            || address.UserInfo.Length > 0
            || address.Fragment.Length > 0
            || text.EndsWith(':')
        )
            throw new LaunchException($"The house-ad host \"{text}\" is not a host name with an optional port.");

        return hasPort ? address : new UriBuilder(address) { Port = HouseAdServer.DefaultPort }.Uri;
    }
}
