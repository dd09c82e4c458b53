/*
 * Describes a shelled swimmer that can also crawl on land, and its player's counterpart. It
 * borrows Mosa's stick lists and ShelledMedium's drifting while hidden, and adds rows for the
 * ground. The Walking row ties the two classes together: it stands in the rules that both share,
 * and ArcheMove asks whether it is acting to choose the force of the stick.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Archelon. Ashore it hauls itself along on its flippers.</summary>
public sealed class Arche() : WildSpecies(Def)
{
    private const float HaulForce = 32;

    private static readonly Window Haul = new(0.4f, 0.9f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Haul, which it
    /// reads, and above Def, which lists it.
    /// </summary>
    internal static readonly StateRow Walking = Hauling("Walk").Play(Swim.At(7));

    /// <summary>
    /// Adding Walk to Mosa's slow states makes ClassOf give Slow for it rather than Held, so the
    /// stick can move the animal ashore. AtkOnGround is in neither list and stays Held. The copy
    /// leaves Mosa's own lists as they were.
    /// </summary>
    public static readonly SpeciesDef Def = Swimmer.Def("Arche", new ShelledMedium { AirDamping = 1 }) with
    {
        Idles = new(1, 2, 4, 0, Eat: 3, Drink: 0, Sleep: 4),
        SwimAxis = SwimAxis.Of("Root"),
        PlayerLook = null,
        Stick = Mosa.Def.Stick with { Slow = [.. Mosa.Def.Stick.Slow, "Walk"] },
        Pain = Numbered("Arche", 1, 3),
        Cues =
        [
            Wash("Medsplash") with
            {
                GroundVolume = 0.25f,
            },
            Impact(Bite, pitch: (0.25f, 0.5f), volume: 0.1f, "Bite"),
            Voice(Growl, pitch: (1, 1.5f), volume: 0.1f, "Arche1", "Arche2"),
            Voice(Cue.Food, pitch: (1, 1.5f), volume: 0.1f, "Swallow"),
            Voice(Die, pitch: (1, 1.5f), volume: 0.5f, "Arche3"),
        ],
        Rows =
        [
            Dying,
            On("Swim", "SwimGlide", "Swim-", "SwimFast").Washing(),
            On("SwimGrowl", "SwimFastGrowl").Play(Growl.At(2)).Washing(),
            Attacking("SwimFastAtk", Growl.At(2), Bite.At(10)),
            Attacking("SwimAtk", Growl.At(2), Bite.At(3, 8)),
            On("IdleOnGround").Stop(),
            Walking,
            Hauling("AtkOnGround").Play(Growl.At(2), Bite.At(10)).Set(Attack),
            Eating("EatA"),
            Hiding,
            On("Die-").Play(Growl.At(2)).Revive(),
            PlayerGrowl("IdleC", frame: 4),
        ],
        Bends =
        [
            Banking(3),
            Bend(Numbered("Neck", 0, 2), c => new(c.spineY, 0, c.spineX)),
            Bend(["Head"], c => new(c.spineY, 0, 2 * c.spineX)),
            Gaping,
        ],
    };

    /// <summary>
    /// Splits the state by its normalised time: inside Haul the body is pushed forward, and outside
    /// it is stopped, which gives the crawl its pulls and pauses. At 0.5 it is pushed, at 0.2 or
    /// 0.95 it stands.
    /// </summary>
    private static StateRow Hauling(string state) =>
        On(state)
            .Push(Way.Forward, HaulForce)
            .Within(Haul)
            .Stop()
            .Only(static animal => !Haul.Contains(animal.OnAnm.Time));
}

public sealed class ArcheMove() : SwimmingPlayer(Arche.Def)
{
    /// <summary>The ground holds it back far more than the water does.</summary>
    private const float WalkingEffort = 5;

    /// <summary>
    /// Only the Walking row raises the force, to five times Speed; AtkOnGround hauls as well but is
    /// a row of its own, so it leaves the plain Speed.
    /// </summary>
    protected override float StickForce => Speed * (IsActing(Arche.Walking) ? WalkingEffort : 1);
}
