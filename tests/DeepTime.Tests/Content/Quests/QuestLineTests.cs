using System.Globalization;
using DeepTime.Content.Animals;
using DeepTime.Content.Home;
using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Quests;
using DeepTime.Content.Skills;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Content.Quests;

/// <summary>The authored line of quests, and what each build is given of it.</summary>
public sealed class QuestLineTests
{
    /// <summary>Deep enough for a swimmer, as a share of a sea's depth.</summary>
    private const float SeaDepth = 5;

    /// <summary>The messages that the game sends to the quests and that the line must use.</summary>
    private static readonly (string Message, string Parameter)[] Sent =
    [
        (QuestWords.Kill, QuestWords.Dino),
        (QuestWords.Eat, QuestWords.Food),
        (QuestWords.Drink, QuestWords.Water),
        (QuestWords.Find, QuestWords.Mate),
        (QuestWords.Upgrade, QuestWords.Skill),
        (QuestWords.Teleportation, QuestWords.Skill),
        (QuestWords.Hatch, QuestWords.Baby),
        (QuestWords.Modify, QuestWords.SkinColor),
        (QuestWords.Place, QuestWords.Tree),
        (QuestWords.Place, QuestWords.Stone),
        (QuestWords.Place, QuestWords.Coral),
        (QuestWords.Leap, QuestWords.Water),
    ];

    /// <summary>A hunter, a plant-eater that cannot attack, a flyer, swimmers and one that leaps from the sea.</summary>
    public static TheoryData<string> Builds => ["Rex", "Para", "Ptera", "Mosa", "Sarco", "Mega"];

    private static SpeciesProfile Species(string name) => global::DeepTime.Content.Builds.Find(name)!.Species;

    [Fact]
    public void The_line_is_long_uses_every_message_of_the_game_and_pays_each_quest_ninety_experience()
    {
        var line = QuestLine.All;
        Assert.True(line.Count >= 30, $"The line has {line.Count} quests.");
        Assert.All(Sent, sent => Assert.Contains(line, plan => (plan.Counter.Message, plan.Counter.Parameter) == sent));

        foreach (var build in global::DeepTime.Content.Builds.All)
        {
            var database = QuestLine.For(build.Species);
            Assert.Equal(database.Quests.Count, database.Quests.Select(quest => quest.Id).Distinct().Count());
            Assert.All(
                database.Quests,
                quest =>
                    Assert.False(
                        int.TryParse(quest.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
                        quest.Id
                    )
            );
            Assert.All(
                database.Quests,
                quest => Assert.EndsWith("_" + QuestLine.Experience, Assert.Single(quest.OnSuccess).Text)
            );
        }
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void A_build_is_first_taught_to_eat_what_it_eats_drink_hunt_or_meet_learn_colour_and_find_its_partner(
        string name
    )
    {
        var build = Species(name);
        var meeting = build.Abilities.HasFlag(Abilities.Attack) ? QuestWords.Kill : QuestWords.Close;
        // An animal that takes water in as it swims has no button to drink by.
        string[] lesson = build.Playable!.Drinks
            ? [QuestWords.Eat, QuestWords.Drink, meeting, QuestWords.Upgrade, QuestWords.Modify, QuestWords.Find]
            : [QuestWords.Eat, meeting, QuestWords.Upgrade, QuestWords.Modify, QuestWords.Find];
        var taught = QuestLine.For(build).Quests.Take(lesson.Length).Select(quest => quest.Counters[0].Message);
        Assert.Equal(lesson, taught);
        var meal = Assert.Single(QuestLine.PlansFor(build), plan => plan.Counter.Message == QuestWords.Eat);
        Assert.Equal(build.EatsPlants ? "quest-eat" : "meat", meal.Icon);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void Every_quest_given_to_a_build_can_be_finished_with_what_its_maps_hold(string name)
    {
        using var app = new TestApp();
        var build = Species(name);
        var plans = QuestLine.PlansFor(build).ToList();
        Assert.True(plans.Count >= 20, $"{name} is given only {plans.Count} quests.");
        Assert.All(plans, plan => Assert.True(IsFinishable(build, plan, out var why), $"{plan.Id}: {why}"));
    }

    [Fact]
    public void Every_title_and_description_reads_as_text_and_not_as_a_term_and_names_its_animal_in_full()
    {
        using var game = new Playthrough();
        foreach (var plan in QuestLine.All)
        {
            var (title, body) = (
                QuestItemUI.GetTranslationHeading(plan.Title),
                QuestItemUI.GetTranslationBody(plan.Description)
            );
            // Without a text of its own, an animal is shown by its short name, which reads as text all the same.
            var name = plan.Target?.FullName ?? "";
            Assert.All(
                (string[])[title, body],
                text =>
                    Assert.True(
                        text.Length > 0
                            && !text.Contains('_')
                            && text != plan.Title
                            && text != plan.Description
                            && text.Contains(name, StringComparison.Ordinal),
                        $"{plan.Id} reads \"{text}\"."
                    )
            );
        }
    }

    private static bool IsFinishable(SpeciesProfile build, QuestPlan plan, out string why)
    {
        var attacks = build.Abilities.HasFlag(Abilities.Attack);
        var (message, parameter) = (plan.Counter.Message, plan.Counter.Parameter);
        (var finishable, why) = message switch
        {
            QuestWords.Kill when parameter == QuestWords.Dino => (attacks && MapsHoldPrey(build), "nothing to hunt"),
            QuestWords.Kill => (attacks && MapsHold(build, plan.Target!), "no such animal where it goes"),
            QuestWords.Close => (!attacks && MapsHold(build, plan.Target!), "no such animal where it goes"),
            QuestWords.Eat => (build.EatsPlants || attacks, "nothing to eat"),
            QuestWords.Drink => (
                build.Playable!.Drinks && MapCatalogue.All.All(map => map.Description.WaterLevel > 0),
                "no drink button or no water"
            ),
            QuestWords.Find => (MapCatalogue.All.All(HasPartner), "no partner in a map"),
            QuestWords.Upgrade => (SkillCatalogue.All.Count > 0, "no skills"),
            QuestWords.Teleportation => (SkillCatalogue.All.Contains(SkillCatalogue.Teleport), "no teleport"),
            // Sent by the lobby's colour picker and by the home, which hatches and places what suits the build.
            // Sent by the lobby's colour picker.
            QuestWords.Modify => (true, ""),
            QuestWords.Hatch => (MapCatalogue.All.All(HasPartner), "no partner to raise young with"),
            QuestWords.Place => (HomeHolds(build, parameter), "a piece that its home lacks"),
            QuestWords.Leap => (LeapsFromTheSea(build), "nothing that tells of a leap"),
            _ => (false, "no sender"),
        };
        return finishable && plan.Target != build;
    }

    /// <summary>Whether the build's animal charges, and carries the message that its charge sends as it leaves the sea.</summary>
    private static bool LeapsFromTheSea(SpeciesProfile build) =>
        build.Abilities.HasFlag(Abilities.Sprint)
        && build.Playable?.Messages is [{ Message: QuestWords.Leap, Parameter: QuestWords.Water }, ..];

    /// <summary>Whether the build's home offers pieces of that category.</summary>
    private static bool HomeHolds(SpeciesProfile build, string category) =>
        PieceCatalogue.Groups(HomeSite.For(build).IsUnderWater).Any(group => group.group_id == category);

    private static bool MapsHoldPrey(SpeciesProfile build) =>
        MapCatalogue
            .All.SelectMany(map => map.Wildlife.Herds)
            .Any(herd => herd.Species != build && MapsHold(build, herd.Species));

    /// <summary>Whether some map has a herd of the species whose zone lies where the build can go.</summary>
    private static bool MapsHold(SpeciesProfile build, SpeciesProfile wild) =>
        MapCatalogue.All.Any(map =>
            map.Wildlife.Herds.Where(herd => herd.Species == wild)
                .SelectMany(herd => herd.Zones)
                .Any(zone => IsAtSea(map, OnTheMap(zone)) ? QuestReach.GoesToSea(build) : QuestReach.GoesOnLand(build))
        );

    /// <summary>The middle of a zone, or for one whose middle lies beyond the map's edge, its point nearest the middle of the map.</summary>
    private static Vector2 OnTheMap(Patch zone)
    {
        var map = Herd.Everywhere;
        if (MathF.Max(MathF.Abs(zone.X - map.X), MathF.Abs(zone.Z - map.Z)) <= map.Radius)
            return zone.Centre;
        return new(
            Math.Clamp(map.X, zone.X - zone.Radius, zone.X + zone.Radius),
            Math.Clamp(map.Z, zone.Z - zone.Radius, zone.Z + zone.Radius)
        );
    }

    private static bool IsAtSea(PlayableMap map, Vector2 point) =>
        map.Landscape.Terrain.HeightAt(point.X, point.Y) < map.Description.WaterLevel - SeaDepth;

    private static bool HasPartner(PlayableMap map) =>
        map.Wildlife.Build().Require<SpawnManager>().PartnerDinos is { ID: "Partner" };
}
