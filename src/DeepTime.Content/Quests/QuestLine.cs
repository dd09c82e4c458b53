using DeepTime.Content.Animals;
using DeepTime.Content.Home;
using DeepTime.Content.Icons;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Quests;

/// <summary>
/// The quests, in the order they are given. The first teach the game: eat, drink, a first kill or meeting, a skill, a
/// colour, the partner, the teleport and the home. Then come the animals of the maps, the gentle before the fierce,
/// with a timed chase now and then. Each build is given only those it can finish.
/// </summary>
public static class QuestLine
{
    /// <summary>What every quest grants in level experience.</summary>
    public const int Experience = (int)QuestInventory.QuestExperience;

    /// <summary>How many of an animal a quest asks for.</summary>
    private const int Herd = 3;

    /// <summary>A timed chase asks for fewer, and calls them up as it begins.</summary>
    private const int Chase = 2;

    private const float ChaseSeconds = 300;

    /// <summary>Each chase follows this many animals of the line.</summary>
    private const int ChaseEvery = 4;

    private const int FirstAnimalCoins = 40;
    private const int CoinsPerAnimal = 10;
    private const int ChaseBonusCoins = 50;

    /// <summary>The land's animals, the gentle before the fierce.</summary>
    private static readonly SpeciesProfile[] LandAnimals = Ranked(atSea: false);

    /// <summary>The sea's animals, from the reef out to the open sea.</summary>
    private static readonly SpeciesProfile[] SeaAnimals = Ranked(atSea: true);

    /// <summary>The animals that a first meeting may be with, in the order of their ranks.</summary>
    private static readonly SpeciesProfile[] Greeters = [.. LandAnimals.Where(animal => animal.Quest!.Greets)];

    /// <summary>Every quest of the line, before it is fitted to a build.</summary>
    public static IReadOnlyList<QuestPlan> All { get; } =
    [.. Teaching(), .. Animals(LandAnimals), .. Animals(SeaAnimals)];

    /// <summary>The quests that a build is given, in order.</summary>
    public static QuestDatabase For(SpeciesProfile build) => new([.. PlansFor(build).Select(Template)]);

    /// <summary>The plans that a build can finish; of those that share an id, the first.</summary>
    public static IEnumerable<QuestPlan> PlansFor(SpeciesProfile build) =>
        All.Where(plan => CanFinish(build, plan) && IsFirstOfItsId(build, plan));

    /// <summary>Whether the herd of a target lives in the sea.</summary>
    public static bool IsAtSea(SpeciesProfile species) => SeaAnimals.Contains(species);

    public static bool CanFinish(SpeciesProfile build, QuestPlan plan)
    {
        var attacks = build.Abilities.HasFlag(Abilities.Attack);
        var needs = plan.Needs;
        return (!needs.HasFlag(QuestNeeds.Attack) || attacks)
            && (!needs.HasFlag(QuestNeeds.Peace) || !attacks)
            && (!needs.HasFlag(QuestNeeds.Land) || !HomeSite.LivesInTheSea(build))
            && (!needs.HasFlag(QuestNeeds.Sea) || HomeSite.LivesInTheSea(build))
            && (!needs.HasFlag(QuestNeeds.Sprint) || build.Abilities.HasFlag(Abilities.Sprint))
            && (!needs.HasFlag(QuestNeeds.Plants) || build.EatsPlants)
            && (!needs.HasFlag(QuestNeeds.Meat) || !build.EatsPlants)
            && (!needs.HasFlag(QuestNeeds.Drink) || build.Playable?.Drinks == true)
            && (
                plan.Target is not { } target
                || (target != build && QuestReach.CanReach(build, target, IsAtSea(target)))
            );
    }

    private static SpeciesProfile[] Ranked(bool atSea) =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Quest is not null && HomeSite.LivesInTheSea(species) == atSea)
                .OrderBy(species => species.Quest!.Rank),
        ];

    /// <summary>A first meeting has a plan for each greeter, and a build takes the first that it can finish.</summary>
    private static bool IsFirstOfItsId(SpeciesProfile build, QuestPlan plan) =>
        All.First(other => other.Id == plan.Id && CanFinish(build, other)) == plan;

    private static IEnumerable<QuestPlan> Teaching()
    {
        // A meal is pictured as what the build eats.
        yield return Taught("Survival_Eat", "Eat", "quest-eat", QuestWords.Eat, QuestWords.Food, 3, 20) with
        {
            Needs = QuestNeeds.Plants,
        };
        yield return Taught("Survival_Eat", "Eat", "meat", QuestWords.Eat, QuestWords.Food, 3, 20) with
        {
            Needs = QuestNeeds.Meat,
        };
        yield return Taught("Survival_Drink", "Drink", "quest-drink", QuestWords.Drink, QuestWords.Water, 3, 20) with
        {
            Needs = QuestNeeds.Drink,
        };
        yield return Taught("Hunt_First", "Hunt", "quest-hunt", QuestWords.Kill, QuestWords.Dino, 1, 30) with
        {
            Needs = QuestNeeds.Attack,
        };
        foreach (var greeter in Greeters)
            yield return Meeting(greeter, "Meet_First", goal: 1, coins: 30);
        yield return Taught("Skill_Upgrade", "Skill", "quest-skill", QuestWords.Upgrade, QuestWords.Skill, 1, 40);
        yield return Taught("Skin_Colour", "Colour", "quest-colour", QuestWords.Modify, QuestWords.SkinColor, 1, 40);
        yield return Taught(
            QuestWords.ReproductionQuest,
            "Partner",
            "quest-partner",
            QuestWords.Find,
            QuestWords.Mate,
            1,
            60
        );
        yield return Taught(
            "Skill_Teleport",
            "Teleport",
            "skill-teleport",
            QuestWords.Teleportation,
            QuestWords.Skill,
            1,
            40
        );
        yield return Taught("Sea_Leap", "Leap", "sprint", QuestWords.Leap, QuestWords.Water, 1, 60) with
        {
            Needs = QuestNeeds.Sprint,
        };
        yield return Taught("Hunt_Many", "Hunter", "quest-hunt", QuestWords.Kill, QuestWords.Dino, 10, 80) with
        {
            Needs = QuestNeeds.Attack,
        };
        yield return Taught(QuestWords.HatchQuest, "Hatch", "quest-egg", QuestWords.Hatch, QuestWords.Baby, 1, 80);
        yield return Taught("Home_Tree", "Tree", "quest-build", QuestWords.Place, QuestWords.Tree, 3, 60) with
        {
            Needs = QuestNeeds.Land,
        };
        yield return Taught("Home_Coral", "Coral", "quest-build", QuestWords.Place, QuestWords.Coral, 3, 60) with
        {
            Needs = QuestNeeds.Sea,
        };
        yield return Taught("Home_Stone", "Stone", "quest-build", QuestWords.Place, QuestWords.Stone, 3, 60);
    }

    /// <summary>A kill and a meeting for each animal, so that hunters and the gentle both have one.</summary>
    private static IEnumerable<QuestPlan> Animals(SpeciesProfile[] animals)
    {
        for (var place = 0; place < animals.Length; place++)
        {
            var (animal, coins) = (animals[place], FirstAnimalCoins + CoinsPerAnimal * place);
            yield return Animal(QuestWords.Kill, "Hunt", animal, Herd, coins, QuestNeeds.Attack);
            yield return Meeting(animal, "Meet_" + animal.Name, Herd, coins);
            if (place % ChaseEvery != ChaseEvery - 1)
                continue;
            yield return Animal(
                QuestWords.Kill,
                "Chase",
                animal,
                Chase,
                coins + ChaseBonusCoins,
                QuestNeeds.Attack
            ) with
            {
                Title = $"Chase {animal.Name}",
                TimeLimitSeconds = ChaseSeconds,
                CallsUp = Chase,
                Icon = "quest-chase",
            };
        }
    }

    private static QuestPlan Meeting(SpeciesProfile animal, string id, int goal, int coins) =>
        Animal(QuestWords.Close, "Meet", animal, goal, coins, QuestNeeds.Peace) with
        {
            Id = id,
        };

    private static QuestPlan Animal(
        string verb,
        string prefix,
        SpeciesProfile animal,
        int goal,
        int coins,
        QuestNeeds needs
    ) =>
        new(
            prefix + "_" + animal.Name,
            $"{verb} {animal.Name}",
            $"{verb} {goal} {animal.Name}",
            verb == QuestWords.Kill ? "quest-hunt" : "quest-meet",
            new(verb, animal.Name, goal),
            coins
        )
        {
            Needs = needs,
            Target = animal,
        };

    /// <param name="name">Names the terms of its title and description.</param>
    private static QuestPlan Taught(
        string id,
        string name,
        string icon,
        string message,
        string parameter,
        int goal,
        int coins
    ) => new(id, "Quest_Title" + name, "Quest_Des" + name, icon, new(message, parameter, goal), coins);

    private static QuestTemplate Template(QuestPlan plan) =>
        new()
        {
            Id = plan.Id,
            Title = plan.Title,
            Icon = IconSet.Get(plan.Icon),
            Counters = [plan.Counter],
            Offer =
            [
                new OfferHeading(plan.Title),
                new OfferBody(plan.Description),
                new OfferIcon(IconSet.Get("coin"), plan.Coins),
                new OfferIcon(IconSet.Get("exp"), Experience),
            ],
            OnStart =
                plan.CallsUp > 0 && plan.Target is { } target
                    ?
                    [
                        new(
                            QuestWords.Spawn,
                            QuestWords.Dinos,
                            $"{target.Name}{QuestWords.PartSeparator}{plan.CallsUp}"
                        ),
                    ]
                    : [],
            OnSuccess =
            [
                new(QuestWords.Reward, QuestWords.Coin, $"{plan.Coins}{QuestWords.PartSeparator}{Experience}"),
            ],
            OnExpiry = plan.TimeLimitSeconds > 0 ? [new(QuestWords.Reset, QuestWords.MaxTime, plan.Id)] : [],
            TimeLimitSeconds = plan.TimeLimitSeconds,
        };
}
