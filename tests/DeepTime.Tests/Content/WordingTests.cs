/*
 * Checks that the text, tips and icons shown to the player suit the animal being played. Most
 * tests start a Playthrough with a chosen build and only then read text through Translations or
 * look at the scenes it reaches, because the wording follows the running build and not an
 * argument. Predicates sort builds by diet, by the ability to attack and by life in the sea. The
 * last test starts no game: it reads the embedded text table and checks the kinds its variants
 * name.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Home;
using DeepTime.Content.Icons;
using DeepTime.Content.Items;
using DeepTime.Content.Text;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Content;

/// <summary>The game speaks to the player in front of it: of hunting to a meat-eater, of plants and fights to a plant-eater.</summary>
public sealed class WordingTests
{
    /// <summary>
    /// The kinds that the last test accepts after the variant mark. A new kind has to be added here
    /// before the text table may use it.
    /// </summary>
    private static readonly string[] Kinds = [Wording.Sea, Wording.Grazer, Wording.Gentle];

    private static readonly Func<Build, bool> MeatEaterOnLand = build =>
        !build.Species.EatsPlants && !HomeSite.LivesInTheSea(build.Species);

    /// <summary>
    /// Says nothing of land or sea, so a sea animal that eats plants and can attack would match as
    /// well.
    /// </summary>
    private static readonly Func<Build, bool> FightingGrazer = build =>
        build.Species.EatsPlants && build.Species.Abilities.HasFlag(Abilities.Attack);

    /// <summary>
    /// Looks at the ability alone, not at the diet, so the kinds can overlap.
    /// </summary>
    private static readonly Func<Build, bool> Gentle = build => !build.Species.Abilities.HasFlag(Abilities.Attack);

    private static readonly Func<Build, bool> AtSea = build => HomeSite.LivesInTheSea(build.Species);

    /// <summary>A kind of build, a term, and words that its text holds or must not hold.</summary>
    public static TheoryData<string, string, string, bool> Texts =>
        new()
        {
            { nameof(MeatEaterOnLand), "NoCoin_Des", "Hunt", true },
            { nameof(MeatEaterOnLand), "Tip_Move", "walk slowly", true },
            { nameof(FightingGrazer), "NoCoin_Des", "Hunt", false },
            { nameof(FightingGrazer), "Quest_Kill", "Defeat", true },
            { nameof(FightingGrazer), "Quest_DesHunt", "hunt", false },
            { nameof(FightingGrazer), "Tip_Feed", "graze", true },
            { nameof(FightingGrazer), "Rate_Title", "hunt", false },
            { nameof(Gentle), "Codex_Hint", "Come close", true },
            { nameof(Gentle), "Tip_Roar", "F to attack", false },
            { nameof(Gentle), "Shop_CoinsDes", "hunt", false },
            { nameof(AtSea), "Tip_Move", "Swim", true },
            { nameof(AtSea), "Quest_DesPartner", "Walk", false },
            { nameof(MeatEaterOnLand), "UIPrompt_PartnerDes", "walk into a portal", true },
            { nameof(AtSea), "UIPrompt_PartnerDes", "swim into a portal", true },
            { nameof(AtSea), "UIPrompt_CannotPlaceNest", "ring of pale stones", true },
            { nameof(AtSea), "Skill_Skills_StompDes", "feet", false },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_build_reads_the_words_of_its_kind(string kind, string term, string words, bool holds)
    {
        // Rows name a predicate by its field, as a plain string that xUnit can show and tell
        // apart. A predicate used in Texts needs an entry here, or the indexer below throws.
        var picks = new Dictionary<string, Func<Build, bool>>
        {
            [nameof(MeatEaterOnLand)] = MeatEaterOnLand,
            [nameof(FightingGrazer)] = FightingGrazer,
            [nameof(Gentle)] = Gentle,
            [nameof(AtSea)] = AtSea,
        };
        // The first match in the order of Builds.All stands for its whole kind; with no match,
        // First throws and the row fails.
        var build = Builds.All.First(picks[kind]);
        // Not read again, but needed: Translations.Get is given only the term, so the text can
        // suit the build only through the running game.
        using var game = new Playthrough(new() { Build = build });

        var text = Translations.Get(term);
        // Without this, an empty text would pass each row whose words must be absent.
        Assert.NotEmpty(text);
        // One comparison serves both directions: where holds is false, Contains must give false
        // too. Case is ignored, so "hunt" also finds "Hunt".
        Assert.True(
            text.Contains(words, StringComparison.OrdinalIgnoreCase) == holds,
            $"{build}: \"{text}\" {(holds ? "lacks" : "holds")} \"{words}\"."
        );
    }

    [Theory]
    [InlineData("Rex", true)]
    [InlineData("Mosa", false)]
    public void The_loading_tips_tell_of_sleep_only_to_an_animal_that_can_and_of_portals_to_every_one(
        string species,
        bool sleeps
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        LaunchScenarios.Loading.Reach(game);
        var tips = App.World.Find<UILoading>()!.PointString;

        // This asks whether a whole tip equals the translated text, not whether some tip contains
        // it.
        Assert.Equal(sleeps, tips.Contains(Translations.Get("Tip_Sleep")));
        Assert.Contains(Translations.Get("Tip_Portal"), tips);
        Assert.All(tips, tip => Assert.NotEmpty(tip));
    }

    [Fact]
    public void A_sea_animal_sees_no_footprint_and_no_land_hunter_s_skull_in_the_lobby_a_map_or_its_home()
    {
        Sprite[] landIcons = [IconSet.Get("footprint"), IconSet.Get("fossil")];
        using var game = new Playthrough(new() { Build = Builds.All.First(AtSea) });
        // One game visits the three places in turn, so each Reach sets out from wherever the one
        // before it ended.
        foreach (var place in (Scenario[])[WorldScenarios.Lobby, WorldScenarios.Map, HomeScenarios.HomeSea])
        {
            place.Reach(game);
            var shown = App.World.All<Image>().ToList().Where(image => landIcons.Contains(image.Sprite)).ToList();
            Assert.True(shown.Count == 0, $"{place.Name}: {string.Join(", ", shown.Select(image => image.Node.Name))}");
        }
    }

    [Theory]
    [InlineData("Mega")]
    [InlineData("Mosa")]
    public void A_sea_animal_s_gear_speaks_of_no_legs_feet_or_ground(string species)
    {
        // Matched as parts of words, so "leg" would also be found in "legend" and "walk" in
        // "walking".
        string[] landWords = ["foot", "feet", "leg", "walk", "ground", "sole"];
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        string[] terms =
        [
            .. EquipmentSlots.All.Select(slot => UIEquipmentSlot.PlaceTerm + slot),
            .. EquipmentCatalogue.All.SelectMany(item => new[] { item.toolTip_Term_Name, item.toolTip_Term_Des }),
        ];

        // Offending texts are gathered before the assertion, so one failure lists them all with
        // their terms.
        string[] landish =
        [
            .. from term in terms
            let text = Translations.Get(term)
            where landWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase))
            select $"{term}: {text}",
        ];
        Assert.True(landish.Length == 0, string.Join('\n', landish));
    }

    [Fact]
    public void Every_variant_of_the_text_table_names_a_kind_of_player()
    {
        using var stream = typeof(Builds).Assembly.GetManifestResourceStream("English.txt")!;
        using var reader = new StreamReader(stream);
        // A line reads term=text. Splitting into at most two pieces leaves any later "=" in the
        // text, and the piece of the term after the mark is the kind.
        var variants = reader
            .ReadToEnd()
            .Split('\n')
            .Select(line => line.Split('=', 2)[0].Trim())
            .Where(term => term.Contains(Translations.VariantMark, StringComparison.Ordinal))
            .Select(term => term.Split(Translations.VariantMark)[1])
            .ToHashSet();
        // An empty set is a subset of any other, so the next check alone would pass if no variant
        // were found.
        Assert.NotEmpty(variants);
        // The first argument is the superset: variants may leave a kind out but may not name an
        // unknown one.
        Assert.Subset(Kinds.ToHashSet(), variants);
    }
}
