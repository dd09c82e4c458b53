using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Spinosaurus, which hunts on land and under water.</summary>
public sealed class Spino() : WildSpecies(Def)
{
    public static readonly StateRow[] SwimRows =
    [
        On("Swim", "SwimGlide", "Swim-", "SwimFast").Splash(),
        On("SwimGrowl").Play(Growl.At(2)).Splash(),
        On("SwimFastGrowl").Play(Atk.At(2)).Splash(),
        On("SwimAtk").Set(Attack).Play(Atk.At(2), Bite.At(3, 8)).Splash(),
        On("SwimFastAtk").Set(Attack).Play(Atk.At(2), Bite.At(10)).Splash(),
        On("SwimEat").Set(Constrained | Reset).Play(Cue.Food.At(2)),
        On("SwimDie-").Play(Atk.At(2)).Revive(),
    ];

    public static readonly BoneBend Pitching = Bend(["Root"], c => new(AmphibiousMedium.Tilt(c), 0, 0));

    private static readonly SpeciesDef Ashore = Spino_NoSwim.Def;

    public static readonly SpeciesDef Def = Ashore with
    {
        Medium = new AmphibiousMedium("Spino|SwimEat", WaterPush),
        SwimAxis = new("Root", Vector3.UnitY),
        PlayerLook = Ashore.Look with { MaxX = 35 },
        Stick = LargeBiped.Stick with
        {
            Slow = [.. LargeBiped.Stick.Slow, "Swim", "Swim-", "SwimGrowl", "SwimAtk"],
            Fast = [.. LargeBiped.Stick.Fast, "SwimFast", "SwimFastGrowl", "SwimFastAtk"],
            WalkFactor = 0.5f,
            BackFactor = 0.3f,
            FastBackFactor = 0.5f,
            AirFactor = 0.3f,
        },
        Cues = [.. Ashore.Cues, Impact(Swim, pitch: (0.75f, 1), volume: 0.1f, "Waterflush")],
        Rows = [.. Ashore.Rows, .. SwimRows],
        Bends = [Pitching, .. Ashore.Bends],
    };

    private static (Vector3, float) WaterPush(SpeciesCreature animal, int move) =>
        move switch
        {
            Gait.Rest => (Vector3.Zero, 0),
            Gait.Walk => (animal.SwimDirection, 40),
            Gait.Back => (-animal.SwimDirection, 20),
            Gait.Left => (-animal.Head.Up, 20),
            Gait.Right => (animal.Head.Up, 20),
            _ => (animal.SwimDirection, 100),
        };
}

public sealed class SpinoMove()
    : AmphibiousPlayer(Spino.Def with { Bends = [.. Spino.Def.Bends.Except([LargeBiped.Leaning])] });
