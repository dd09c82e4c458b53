/*
 * Describes a long-necked swimmer that also moves on land, for the wild animal and PlesioMove
 * alike. It starts from Swimmer.Def and replaces the stick, sounds, rows and bends. Ashore, the
 * push of the Stranded row is confined to the Lunge window, so the body goes forward in heaves
 * instead of steadily.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Plesiosaurus. Ashore it heaves itself along in lunges.</summary>
public sealed class Plesio() : WildSpecies(Def)
{
    private const float LungeForce = 60;

    private static readonly Window Lunge = new(0.4f, 0.9f);
    /// <summary>
    /// Plesio1 to Plesio3, since the last number is included. Pain, growl and death all draw on
    /// them, and the field must stay above Def, which reads it as it is set.
    /// </summary>
    private static readonly string[] Calls = Numbered("Plesio", 1, 3);

    /// <summary>
    /// Two rows name OnGround: the first pushes, from 0.4 to 0.9 of the state, and the second gives
    /// no push. IdleA counts as slow, so the stick can move the player's animal even in that idle.
    /// </summary>
    public static readonly SpeciesDef Def = Swimmer.Def(
        "Plesio",
        new(Slow: 40, Fast: 100) { Back = 40, AirDamping = 1 }
    ) with
    {
        Look = Curving(maxX: 32, maxY: 16),
        PlayerLook = Looking(maxX: 32, maxY: 16),
        Stick = new()
        {
            Slow = ["Swim-", "Swim", "SwimGrowl", "SwimAtk", "IdleA"],
            Fast = ["SwimFast", "SwimFastGrowl", "SwimFastAtk"],
        },
        Pain = Calls,
        Cues =
        [
            Wash("Largesplash"),
            Impact(Bite, pitch: (0.25f, 0.5f), volume: 0.5f, "Bite"),
            Voice(Growl, pitch: (0.5f, 0.75f), volume: 0.5f, Calls),
            Voice(Cue.Food, pitch: (0.5f, 0.75f), volume: 0.25f, "Swallow"),
            Voice(Die, pitch: (0.5f, 0.75f), volume: 0.5f, Calls),
        ],
        Rows =
        [
            Dying,
            On("Swim", "SwimGlide", "Swim-", "SwimFast").Washing(),
            On("SwimGrowl", "SwimFastGrowl").Play(Growl.At(3)).Washing(),
            Attacking("SwimFastAtk", Growl.At(3), Bite.At(11)),
            Attacking("SwimAtk", Growl.At(3), Bite.At(12)),
            Stranded(LungeForce).During(Lunge),
            On("OnGround").Face().Play(Swim.At(5, 10)),
            Eating("EatA"),
            On("IdleC").Play(Growl.At(2)),
            On("Die-").Play(Growl.At(2)).Revive(),
        ],
        Bends = Bends(Pitching, [.. Numbered("Neck", 0, 11), "Head", .. Numbered("Spine", 0, 3)], lastTailBone: 4),
    };
}

public sealed class PlesioMove() : SwimmingPlayer(Plesio.Def);
