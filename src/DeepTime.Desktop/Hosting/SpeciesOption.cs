using System.CommandLine;
using DeepTime.Content;

namespace DeepTime.Desktop.Hosting;

/// <summary>The command line's choice of build.</summary>
public sealed class SpeciesOption : Option<string>
{
    public SpeciesOption()
        : base("--species")
    {
        Description = "The species to live as, by its short or full name.";
        HelpName = "NAME";
        DefaultValueFactory = _ => Builds.Default.ShortName;
    }

    /// <exception cref="LaunchException">The name is not that of a playable species.</exception>
    public Build Read(ParseResult line)
    {
        var name = line.GetRequiredValue(this);
        return Builds.Find(name)
            ?? throw new LaunchException(
                $"There is no species \"{name}\". Choose from: {string.Join(", ", Builds.All)}."
            );
    }
}
