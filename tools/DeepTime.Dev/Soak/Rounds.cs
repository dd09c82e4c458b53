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

    /// <summary>
    /// Runs an errand on the map, or goes back to it first: a dead animal may have been left for the lobby, and a
    /// portal may have taken it off the map as the last errand ended.
    /// </summary>
    public void RunErrand()
    {
        if (Journeys.Map is null)
            EnterMap();
        else
            survivor.RunErrand();
    }

    /// <summary>Leaves the map, living, for the home, and comes back to the map by the lobby.</summary>
    public void LeaveAndReturn()
    {
        while (Journeys.Map is null || Staging.PlayerAnimal.Health == 0)
            RunErrand();
        settler.Settle();
        journeys.ToLobby();
        journeys.ToHome();
        home.Make();
        settler.Settle();
        journeys.ToLobby();
        EnterMap();
    }
}
