using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Soak;

/// <summary>Plays any species through a round of errands. It may look at anything, but it acts only as a player can.</summary>
/// <param name="tally">Counts what it manages.</param>
/// <param name="returnToMap">Takes it back to a map, when a portal has taken it out of one.</param>
public sealed class Survivor(Playthrough game, int seed, Tally tally, Action returnToMap)
{
    private const float JourneySeconds = 25;
    private const float MealSeconds = 8;
    private const float Range = 200;
    private const int PlacesConsidered = 200;
    private const float DrinkingDepth = 1;
    private const float CruisingHeight = 40;
    private const float WindowSeconds = 0.5f;
    private const int MostCoveringWindows = 4;

    private readonly RandomSource random = new(seed);
    private readonly RewardCollector rewards = new(game, tally);
    private int errandsRun;

    private static Creature Animal => Staging.PlayerAnimal;

    public Pilot Pilot => field ??= new(game, leftMap: returnToMap);

    private Action[] Errands => field ??= [Wander, Feed, CastSkill, Drink, Frolic, Feed, DrinkPotion, Sleep];

    public void RunErrand()
    {
        rewards.Collect();
        if (Animal.Health == 0)
            Revive();
        else
            Errands[errandsRun++ % Errands.Length]();
    }

    private static bool IsOffered(int action) => Controls.Current[action].Enabled;

    private static float DepthAt(Vector3 ground) => Animal.main.WaterAlt - ground.Y;

    private static float DistanceTo(Vector3 point) => Vector3.Distance(Animal.Node.Position, point);

    private static bool IsInItsElement(Vector3 ground) =>
        Animal.CanFly || (DepthAt(ground) > Animal.withersSize ? Animal.CanSwim : Animal.CanWalk);

    private static Creature? Nearest(Func<Creature, bool> suits) =>
        Animal
            .main.creaturesList.Where(other => !other.IsPlayer && !other.IsFollower && suits(other))
            .MinBy(other => DistanceTo(other.Node.Position));

    private void Note(string deed, bool isDone = true) => tally.Note(deed, isDone);

    /// <summary>Random points on the ground or the sea bed round the animal.</summary>
    private IEnumerable<Vector3> Surroundings() =>
        Enumerable
            .Range(0, PlacesConsidered)
            .Select(_ =>
                Animal.Node.Position + new Vector3(random.Range(-Range, Range), 0, random.Range(-Range, Range))
            )
            .Select(point => point with { Y = Animal.main.T!.HeightAt(point) });

    private void Wander() => Wander(until: null);

    private void Wander(Func<bool>? until)
    {
        var goal = Surroundings().FirstOrDefault(IsInItsElement, Animal.Node.Position);
        if (Animal.CanFly)
            goal.Y = MathF.Max(goal.Y, Animal.main.WaterAlt) + random.Range(0, CruisingHeight);
        else if (DepthAt(goal) > 0)
            goal.Y += random.Range(0, DepthAt(goal));
        Pilot.Travel(goal, JourneySeconds, until);
    }

    private void Feed()
    {
        if (Animal.CanAttack && Nearest(other => other.Health > 0) is { } prey)
        {
            Pilot.Attack(prey, 2 * JourneySeconds);
            Note("killed", prey is { Health: 0, IsPlayerAttack: true });
        }

        if (!Animal.Herbivorous && Nearest(other => other.Health == 0) is { } carcass)
        {
            Pilot.Travel(carcass.Node.Position, JourneySeconds, until: () => IsOffered(ActionButtons.Eat));
            Pilot.Wait(2);
        }
        else
        {
            Wander(until: () => IsOffered(ActionButtons.Eat));
        }
        Restore("ate", Key.PadB, () => Animal.Food);
    }

    private void Drink()
    {
        var shallows = Surroundings()
            .Where(ground => DepthAt(ground) > DrinkingDepth)
            .DefaultIfEmpty(Animal.Node.Position);
        // Where a meal is offered too, the button eats unless the animal is far thirstier than hungry, so a player
        // who means to drink walks on from the carcass to water of its own.
        Pilot.Travel(
            shallows.MinBy(DistanceTo),
            JourneySeconds,
            until: () => IsOffered(ActionButtons.Drink) && !IsOffered(ActionButtons.Eat)
        );
        Restore("drank", Key.PadB, () => Animal.Water);
    }

    /// <summary>An animal that has just been revived has no stamina to regain, so falling asleep is what counts.</summary>
    private void Sleep()
    {
        Pilot.Hold(Key.PadDown, MealSeconds, until: () => IsAsleep() && Animal.Stamina == Creature.FullNeed);
        Note("slept", IsAsleep());

        bool IsAsleep() => Animal.behavior == Behaviour.Repose;
    }

    private void Restore(string deed, Key button, Func<float> need)
    {
        var before = need();
        Pilot.Hold(button, MealSeconds, until: () => need() == Creature.FullNeed);
        Note(deed, need() > before);
    }

    /// <summary>Opens the bag and clicks the first potion that the hunts have brought, as a player would.</summary>
    private void DrinkPotion()
    {
        var bag = Animal.Node.Require<PlayerInventory>();
        var index = bag.slots.FindIndex(slot => slot.amount > 0 && slot.item.data is PotionItem);
        if (index < 0)
            return;

        // A quest finished on the way, or while the button was held, stands its pop-up over the bag's button. The
        // animal may be killed meanwhile, and the game over hides the button.
        for (var tries = 0; tries < 2 && App.World.Find<UIInventory>() is null; tries++)
        {
            rewards.Collect();
            if (Animal.Health == 0)
                return;
            game.Bot.Click("InventoryButton");
            game.Seconds(WindowSeconds);
        }
        if (App.World.Find<UIInventory>() is not { } window)
        {
            if (Animal.Health > 0)
                throw new InvalidOperationException("The bag's button does not open the bag.");
            return;
        }
        var before = bag.slots[index].amount;
        game.Bot.Click(window.content.Children[index].Require<Rect>().OnScreen.Centre);
        game.Seconds(WindowSeconds);
        Note("drank a potion", bag.slots[index].amount < before);
        if (App.World.Find<UIInventory>() is not null)
            game.Bot.Click("Close");
    }

    /// <summary>Clicks the quick-use bar's first slot whose skill can be cast now, as a player would.</summary>
    private void CastSkill()
    {
        var bar = Animal.Node.Require<Skillbar>();
        var skills = bar.skills!;
        var slot = Array.FindIndex(
            bar.slots,
            entry =>
                skills.GetSkillIndexByName(entry.reference) is var index and >= 0
                && skills.skills[index].CanCast(Animal.Node)
        );
        if (slot < 0)
            return;

        var cooling = skills.skills.Count(skill => skill.CooldownRemaining() > 0);
        rewards.Collect();
        game.Bot.Click(SkillScenarios.BarSlot(slot));
        game.Seconds(WindowSeconds);
        Note("cast a skill", skills.skills.Count(skill => skill.CooldownRemaining() > 0) > cooling);
    }

    /// <summary>Tries the roar, the jump and whatever else the species has.</summary>
    private void Frolic()
    {
        foreach (var button in (Key[])[Key.PadUp, Key.PadA, Key.PadY])
            Pilot.Hold(button, random.Range(0.1f, 2));
    }

    /// <summary>Goes through the game over, and either revives the animal or leaves for the lobby.</summary>
    private void Revive()
    {
        // A press made while the animal lay dying may already have left or revived it.
        game.Until(() => Bot.Locate("ReviveButton") is not null || Animal.Health > 0 || Journeys.Map is null);
        if (Animal.Health > 0 || Journeys.Map is null)
            return;

        if (PlayerPrefsKey.GameCoins < PlayerPrefsKey.RevivalGolds && random.Chance(0.5f))
        {
            game.Bot.Click("LeaveButton");
            game.UntilScene(SceneNames.Lobby);
            Note("left for dead");
            return;
        }

        var offer = PlayerPrefsKey.GameCoins < PlayerPrefsKey.RevivalGolds ? "VideoButton" : "ReviveButton";
        ShutWindowsOver(offer);
        game.Bot.Click(offer);
        game.Until(() => Animal.Health > 0);
        Note("revived");
    }

    /// <summary>Shuts what opened over the game over as the animal died, such as the reward for its last kill.</summary>
    private void ShutWindowsOver(string button)
    {
        for (var tries = 0; tries < MostCoveringWindows && !Fiddler.Offers(button); tries++)
        {
            if (Fiddler.Pressable().Find(Settler.IsWayOut) is { } wayOut)
                game.Bot.Click(wayOut.OnScreen.Centre);
            else
                game.Bot.Tap(Key.Escape);
            game.Seconds(WindowSeconds);
        }
    }
}
