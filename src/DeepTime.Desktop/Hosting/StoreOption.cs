using System.CommandLine;
using DeepTime.Game.Services;

namespace DeepTime.Desktop.Hosting;

/// <summary>The command line's store, whose pages the rating and more-apps panels open. There is none by default.</summary>
public sealed class StoreOption : Option<string>
{
    public StoreOption()
        : base("--store-address")
    {
        Description =
            "The web address (http or https) of the store whose pages of this game the rating and more-apps panels "
            + "open. With none, they open nothing.";
        HelpName = "URL";
    }

    /// <exception cref="LaunchException">The address is not an absolute http or https one.</exception>
    public Uri? Read(ParseResult line) =>
        line.GetValue(this) switch
        {
            null => null,
            var text when Uri.TryCreate(text, UriKind.Absolute, out var address) && StoreLinks.IsWeb(address) =>
                address,
            var text => throw new LaunchException($"The store address \"{text}\" is not an http or https address."),
        };
}
