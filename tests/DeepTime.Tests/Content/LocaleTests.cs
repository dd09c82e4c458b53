using System.Globalization;
using DeepTime.Dev.Kills;
using DeepTime.Dev.Saves;

namespace DeepTime.Tests.Content;

public sealed class LocaleTests
{
    private static readonly Lazy<List<string>> Invariant = new(TourTwice);

    public static TheoryData<string> Locales => ["de_DE.UTF-8", "tr_TR.UTF-8"];

    /// <summary>
    /// The system's locale, which the runtime ignores, and in the process a culture that writes numbers as that
    /// locale does, with a decimal comma and a full stop between thousands, which the game's own texts must ignore.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void A_German_or_Turkish_player_plays_saves_and_reloads_as_any_other(string locale)
    {
        using var elsewhere = ChildProcess.OfMethod(PrintInCommaCulture, "", ("LANG", locale), ("LC_ALL", locale));
        var invariant = Invariant.Value;

        Assert.Equal(0, elsewhere.Finish());
        Assert.Equal(invariant, elsewhere.Output);
    }

    private static void PrintInCommaCulture(string _)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        Assert.Equal("1,5", 1.5f.ToString(CultureInfo.CurrentCulture));
        TourTwice().ForEach(Console.WriteLine);
    }

    /// <summary>Tours from a fresh save, and again after a restart, and lists what was saved each time.</summary>
    private static List<string> TourTwice()
    {
        using var saves = new TempFolder();
        List<string> notes = [];
        for (var run = 1; run <= 2; run++)
        {
            using var game = new Playthrough(new() { DataFolder = saves.Path });
            Tour.Make(game);
            notes.AddRange(
                App.Store.Values.Select(pair => $"{run} {pair.Key} {ChangeRecord.Describe(pair.Value)}")
                    .Order(StringComparer.Ordinal)
            );
        }
        return notes;
    }
}
