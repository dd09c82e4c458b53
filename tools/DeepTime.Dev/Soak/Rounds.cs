using DeepTime.Dev.Scenarios;
using DeepTime.Game;

namespace DeepTime.Dev.Soak;

/// <summary>
/// Plain rounds of play, with none of the soak's random presses or deaths, for tools that want saves made all the
/// time: errands on the lobby's chosen map, then a visit to the home and back.
/// </summary>
public sealed class Rounds
{
    private readonly Playthrough game;
    private readonly Settler settler;
    private readonly Journeys journeys;
    private readonly Survivor survivor;
    private readonly HomeVisit home;

    public Rounds(Playthrough game, int seed)
    {
        var tally = new Tally();
        this.game = game;
        settler = new Settler(game, new Fiddler(game, new RandomSource(~seed)));
        journeys = new Journeys(game, settler, deed => tally.Note(deed));
        survivor = new Survivor(game, seed, tally, returnToMap: EnterMap);
        home = new HomeVisit(game, tally);
    }

    /// <summary>Starts the map that the lobby has chosen, once the lobby is there: a portal may still be leading to it.</summary>
    public void EnterMap()
    {
        game.UntilScene(SceneNames.Lobby);
        journeys.ToChosenMap();
    }

    public void RunErrand() => survivor.RunErrand();

    /// <summary>Leaves the map, living, for the home, and comes back to the map by the lobby.</summary>
    public void LeaveAndReturn()
    {
        if (Staging.PlayerAnimal.Health == 0)
            survivor.RunErrand();
        settler.Settle();
        journeys.ToLobby();
        journeys.ToHome();
        home.Make();
        settler.Settle();
        journeys.ToLobby();
        EnterMap();
    }
}
