using DeepTime.Content.Screens;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Dev.Soak;

/// <summary>
/// Plays a new player's first minutes knowing only what a person would: the animals on the screen or on the radar, the
/// lie of the land, and the buttons offered. It eats whenever it may, and a hunter goes for the nearest animal that it
/// would dare to take on.
/// </summary>
public sealed class Newcomer(Playthrough game, int seed)
{
    public const string MealQuest = "Survival_Eat";
    public const string HuntQuest = "Hunt_First";

    private const float HuntSeconds = 40;
    private const float ApproachSeconds = 20;
    private const float MealSeconds = 6;
    private const float ExploreSeconds = 15;
    private const float ExploreRange = 90;
    private const float CruisingHeight = 12;

    /// <summary>
    /// A person takes on a hunter that looks no bulkier than its own animal, and an animal that the radar marks as a
    /// grazer up to this many times as bulky.
    /// </summary>
    private const float BoldestBulk = 4;

    /// <summary>Those further off when the animal dies are not counted among what killed it.</summary>
    private const float AttackerRange = 30;

    /// <summary>A carcass further than this is out of mind once the hunt is over.</summary>
    private const float CarcassRange = 60;

    private readonly RandomSource random = new(seed);
    private readonly Tally tally = new();
    private readonly List<string> deaths = [];
    private readonly List<string> kills = [];

    public Pilot Pilot => field ??= new(game, leftMap: BackToMap);

    private Journeys Journeys =>
        field ??= new(game, new Settler(game, new Fiddler(game, random)), deed => tally.Note(deed));

    private static Creature Animal => Staging.PlayerAnimal;

    /// <summary>When each quest was finished, in seconds from the start of the run.</summary>
    public Dictionary<string, float> Finished { get; } = [];

    /// <summary>Each death, with when it came and the animals close by that were set on it.</summary>
    public IReadOnlyList<string> Deaths => deaths;

    /// <summary>Each kill of its own, with when it came.</summary>
    public IReadOnlyList<string> Kills => kills;

    private static bool IsDone(string quest) => PlayerPrefsQuest.GetState(quest) == (int)QuestState.Successful;

    private static float DistanceTo(Vector3 point) => Vector3.Distance(Animal.Node.Position, point);

    /// <summary>Plays until the first meal and, for a hunter, the first hunt are done, or the time is up.</summary>
    public void Play(float seconds)
    {
        var collector = new RewardCollector(game, tally);
        var start = App.Clock.Now;
        string[] quests = Animal.CanAttack ? [MealQuest, HuntQuest] : [MealQuest];
        game.FrameEnded += Note;
        try
        {
            while (App.Clock.Now - start < seconds && !quests.All(Finished.ContainsKey))
            {
                collector.Collect();
                if (Animal.Health == 0)
                    Revive();
                else
                    Act();
            }
        }
        finally
        {
            game.FrameEnded -= Note;
        }

        void Note()
        {
            foreach (var quest in quests)
            {
                if (!Finished.ContainsKey(quest) && IsDone(quest))
                    Finished[quest] = App.Clock.Now - start;
            }
        }
    }

    private void Act()
    {
        if (Controls.Current[ActionButtons.Eat].Enabled)
            Eat();
        else if (Animal.CanAttack && Carcass() is { } carcass)
            Pilot.Travel(carcass.body.CentreOfMass, ApproachSeconds, until: () => IsOffered(ActionButtons.Eat));
        else if (Animal.CanAttack && Prey() is { } prey)
            Hunt(prey);
        else
            Explore();
    }

    private static bool IsOffered(int action) => Controls.Current[action].Enabled;

    /// <summary>Holds the eat button, then lets it go, which the quests hear of.</summary>
    private void Eat() =>
        Pilot.Hold(
            Key.PadB,
            MealSeconds,
            until: () => !IsOffered(ActionButtons.Eat) || Animal.Food == Creature.FullNeed
        );

    private void Hunt(Creature prey)
    {
        Pilot.Attack(prey, HuntSeconds);
        if (prey is { Health: 0, IsPlayerAttack: true })
            kills.Add($"{App.Clock.Now:0} s: killed {prey.specie}");
    }

    /// <summary>Makes for a point a little way off in its own element, until something worth stopping for shows.</summary>
    private void Explore()
    {
        var ground = Animal.main.T!;
        for (var tries = 0; tries < 50; tries++)
        {
            var goal =
                Animal.Node.Position
                + new Vector3(random.Range(-ExploreRange, ExploreRange), 0, random.Range(-ExploreRange, ExploreRange));
            goal.Y = ground.HeightAt(goal);
            var depth = Animal.main.WaterAlt - goal.Y;
            if (Animal.CanFly)
                goal.Y = MathF.Max(goal.Y, Animal.main.WaterAlt) + CruisingHeight;
            else if (depth > Animal.withersSize ? !Animal.CanSwim : !Animal.CanWalk)
                continue;
            else if (depth > 0)
                goal.Y = Animal.main.WaterAlt - depth / 2;

            Pilot.Travel(goal, ExploreSeconds, until: () => Prey() is not null || IsOffered(ActionButtons.Eat));
            return;
        }
        Pilot.Wait(1);
    }

    /// <summary>The animals that a person could know of: those on the screen, and those the radar shows.</summary>
    private static IEnumerable<Creature> Known() =>
        Animal.main.creaturesList.Where(other =>
            other is { IsPlayer: false, IsFollower: false }
            && (other.IsVisible || (IsMarked(other) && DistanceTo(other.Node.Position) <= RadarDial.Range))
        );

    private static bool IsMarked(Creature other) => other.Node.Find(Creature.MarkerName) is { Active: true };

    /// <summary>A flyer walks as well, and what is under water is out of its reach until it comes up to fight.</summary>
    private static Creature? Prey() =>
        Known()
            .Where(other =>
                other.Health > 0 && other.body.Mass <= (other.Herbivorous ? BoldestBulk : 1) * Animal.body.Mass
            )
            .Where(other => other.IsInWater ? Animal.CanSwim : Animal.CanWalk)
            .MinBy(other => DistanceTo(other.Node.Position));

    private static Creature? Carcass() =>
        Known()
            .Where(other => other.IsDead && DistanceTo(other.Node.Position) < CarcassRange)
            .MinBy(other => DistanceTo(other.Node.Position));

    /// <summary>A person who strays through the portal starts the same map again from the lobby.</summary>
    private void BackToMap()
    {
        game.UntilScene(SceneNames.Lobby);
        Journeys.ToChosenMap();
    }

    /// <summary>Notes what it died of, then pays for a revival as a player with coins would, or watches the video.</summary>
    private void Revive()
    {
        var near = Animal
            .main.creaturesList.Where(other =>
                other is { IsPlayer: false, Health: > 0 }
                && other.objTGT == Animal.Node
                && DistanceTo(other.Node.Position) < AttackerRange
            )
            .Select(other => other.specie);
        deaths.Add($"{App.Clock.Now:0} s: {string.Join(", ", near.DefaultIfEmpty("nothing that aimed at it"))}");
        game.Until(() => Bot.Locate("ReviveButton") is not null || Animal.Health > 0, withinSeconds: 30);
        if (Animal.Health > 0)
            return;
        game.Bot.Click(PlayerPrefsKey.GameCoins < PlayerPrefsKey.RevivalGolds ? "VideoButton" : "ReviveButton");
        game.Until(() => Animal.Health > 0);
    }
}
