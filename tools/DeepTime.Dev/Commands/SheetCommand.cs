/*
 * Takes portraits of one species or of the whole catalogue and writes them as PNG files. Run keeps
 * one window and one Playthrough for all of them; for each body plan, Portraits.Take gives four
 * views, which Montage.Of lays out as a page. The side views are gathered along the way and become
 * all.png at the end. With --species, Strips.Take adds a strip for each animator state.
 */
using System.CommandLine;
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Sheets;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Commands;

internal sealed class SheetCommand : Command
{
    private const int BestQuality = 3;
    private const int PortraitWidth = 960;
    private const int ThumbnailWidth = 480;

    private readonly Option<string> output = new("--out")
    {
        Description = "The folder to write to.",
        HelpName = "DIR",
        Required = true,
    };
    private readonly Option<string> species = new("--species")
    {
        Description = "Only this one, with a strip of frames for each animator state.",
        HelpName = "NAME",
    };
    private readonly Option<bool> noLabels = new("--no-labels") { Description = "Leave the names off the pictures." };

    public SheetCommand()
        : base("sheet", "Take portraits of each species, and lay them all out on one sheet.")
    {
        foreach (var option in (Option[])[output, species, noLabels])
            Add(option);
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    /// <summary>
    /// Case does not matter. A name that Builds.Find knows is first turned into that build's
    /// ShortName; any other is compared with the plans' names as it was typed.
    /// </summary>
    private static BodyPlan Find(string name) =>
        SpeciesCatalogue.Bodies.FirstOrDefault(plan =>
            plan.Name.Equals(Builds.Find(name)?.ShortName ?? name, StringComparison.OrdinalIgnoreCase)
        )
        ?? throw new LaunchException(
            $"There is no species \"{name}\". Choose from: {string.Join(", ", SpeciesCatalogue.Bodies.Select(plan => plan.Name))}."
        );

    /// <summary>
    /// Its name, unless it is left off, and its size in life as the codex gives it: every animal is drawn at one size,
    /// and some kin, such as the straight-shelled nautiloids, differ chiefly in how big they grew.
    /// </summary>
    private static string Caption(BodyPlan plan, bool nameless)
    {
        // Single throws unless exactly one entry of EachOnce has the plan's name, so a new body
        // plan needs its entry there before it can be captioned.
        var species = SpeciesCatalogue.EachOnce.Single(known => known.Name == plan.Name);
        var size = species.Abilities.HasFlag(Abilities.Fly)
            ? $"{species.Card.Size:0.#} m across the wings"
            : $"{species.Card.Size:0.#} m long";
        return nameless ? size : $"{plan.Name}, {size}";
    }

    private void Run(ParseResult line)
    {
        var folder = line.GetRequiredValue(output);
        var plans = line.GetValue(species) is { } name ? [Find(name)] : SpeciesCatalogue.Bodies;

        // Twice the size that is kept, which smooths the edges.
        using var window = new GameWindow(PortraitWidth * 2, PortraitWidth * 2 * 9 / 16);
        using var game = new Playthrough(new() { Window = window });
        PlayerPrefsKey.GameQuality = BestQuality;

        List<(Picture, string?)> thumbnails = [];
        foreach (var plan in plans)
        {
            var label = Caption(plan, line.GetValue(noLabels));
            var (side, threeQuarter, head, behind) = Portraits.Take(game, plan);
            // Two columns make a square of the four views, and only the side view carries the
            // caption.
            var page = Montage.Of(
                [(side, label), (threeQuarter, null), (head, null), (behind, null)],
                2,
                PortraitWidth
            );
            PngFile.Write(Path.Combine(folder, plan.Name + ".png"), page);
            // The side view is reduced here without its caption, which travels beside it and is
            // handed to the last montage instead, so that it is not drawn twice.
            thumbnails.Add((Montage.Of([(side, null)], 1, ThumbnailWidth), label));
        }

        // With --species, plans holds a single plan, so plans[0] is the one asked for. A plan with
        // no entry of its name in SpeciesCatalogue.All gets its portraits but no strips, and that
        // is not an error.
        if (
            line.GetValue(species) is not null
            && SpeciesCatalogue.All.FirstOrDefault(known => known.Name == plans[0].Name) is { Design: var animated }
        )
        {
            foreach (var (state, strip) in Strips.Take(game, animated))
                PngFile.Write(Path.Combine(folder, $"{animated.Body.Name}.{state}.png"), strip);
        }

        // The fewest columns whose square holds all the thumbnails: 10 of them give a root of 3.16
        // and so 4 columns, while a single one gives 1.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(thumbnails.Count));
        PngFile.Write(Path.Combine(folder, "all.png"), Montage.Of(thumbnails, columns, ThumbnailWidth));
    }
}
