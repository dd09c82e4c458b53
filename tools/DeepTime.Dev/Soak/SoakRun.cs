using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game;

namespace DeepTime.Dev.Soak;

/// <summary>
/// A long stretch of play without a window, which throws at the first fault. Besides playing, the bot presses buttons
/// at random, gets itself killed and goes from scene to scene.
/// </summary>
public sealed record SoakRun(Build Build, float Minutes, int Seed)
{
    private const int FewestPresses = 2;
    private const int MostPresses = 12;

    /// <summary>Memory can be judged only when nothing else is running in the process.</summary>
    public bool WatchesMemory { get; init; }

    /// <summary>Plays, and returns how often the bot managed each of its deeds.</summary>
    public IReadOnlyDictionary<string, int> Play()
    {
        using var game = new Playthrough(new() { Build = Build, Seed = Seed });
        App.World.Add(ServiceNodes.Ads());
        WorldScenarios.Lobby.Reach(game);

        // The survivor's errands keep to their own numbers, whatever is chosen besides.
        var random = new RandomSource(~Seed);
        var tally = new Tally();
        var fiddler = new Fiddler(game, random);
        var settler = new Settler(game, fiddler);
        var journeys = new Journeys(game, settler, deed => tally.Note(deed));
        var survivor = new Survivor(game, Seed, tally, returnToMap: ToAnyMap);
        var home = new HomeVisit(game, tally);
        var daredevil = new Daredevil(survivor.Pilot);
        var watchman = new Watchman(WatchesMemory);
        game.FrameEnded += watchman.Inspect;

        try
        {
            Tour();
            while (watchman.Seconds < Minutes * 60)
                Step();
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            var (pressed, map) = (string.Join(", ", fiddler.Recent), Journeys.Map);
            var scene = map is null ? App.Scenes.ActiveName : $"map {map}";
            throw new InvalidOperationException($"In {scene}, having last pressed {pressed}", fault);
        }
        watchman.Check();
        return tally.Deeds;

        // Every scene is made once before any is sampled, so that first making it does not count as growth.
        void Tour()
        {
            foreach (var map in Journeys.Maps)
            {
                journeys.ToMap(map);
                journeys.ToLobby();
            }
            journeys.ToHome();
            journeys.ToLobby();
        }

        void Step()
        {
            if (Journeys.Map is not null && Staging.PlayerAnimal.Health == 0)
            {
                survivor.RunErrand();
                return;
            }

            settler.Settle();
            switch (App.Scenes.ActiveName)
            {
                case SceneNames.Map:
                    OneOf((0.72f, survivor.RunErrand), (0.15f, Fiddle), (0.05f, Die), (0.08f, journeys.ToLobby));
                    break;
                case SceneNames.Home:
                    OneOf((0.3f, home.Make), (0.45f, Fiddle), (0.25f, journeys.ToLobby));
                    break;
                default:
                    OneOf((0.5f, Fiddle), (0.38f, ToAnyMap), (0.12f, journeys.ToHome));
                    break;
            }
        }

        void ToAnyMap()
        {
            settler.Settle();
            if (App.Scenes.ActiveName == SceneNames.Home)
                journeys.ToLobby();
            journeys.ToMap(random.Pick(Journeys.Maps));
        }

        void Fiddle()
        {
            fiddler.Press(random.Integer(FewestPresses, MostPresses + 1));
            tally.Note("fiddled");
        }

        void Die() => tally.Note("died", daredevil.Die());

        void OneOf(params (float Weight, Action Act)[] choices)
        {
            var roll = random.Range(0, choices.Sum(choice => choice.Weight));
            foreach (var (weight, act) in choices)
            {
                if ((roll -= weight) < 0)
                {
                    act();
                    return;
                }
            }
            choices[^1].Act();
        }
    }
}
