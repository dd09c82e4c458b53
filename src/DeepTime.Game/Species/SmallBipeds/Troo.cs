using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Troodon.</summary>
public sealed class Troo() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = new()
    {
        Prefix = "Troo",
        Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
        Medium = new JumpingMedium(),
        Cleared = Attack | Constrained | Reset,
        Look = new(MaxX: 60, Rate: 0.5f),
        PlayerLook = new(MaxX: 30, Rate: 0.5f),
        Feet = Feet.Biped(IkType.SmBiped),
        Stick = SmallBiped.Stick,
        Pain = ["Troo1", "Troo2", "Troo3", "Troo5"],
        Cues =
        [
            Footstep("Smallstep", "Smallsplash"),
            Impact(Bite, pitch: (1, 1.25f), volume: 0.5f, "Bite"),
            Impact(Die, pitch: (0.8f, 1), volume: 1, "Smallstep", "Smallsplash"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, "Troo5", "Troo6"),
            Voice(Call, pitch: (0.9f, 1.1f), volume: 1, "Troo4"),
            Voice(AtkA, pitch: (1, 1.25f), volume: 1, "Troo2", "Troo3"),
            Voice(AtkB, pitch: (1, 1.25f), volume: 1, "Troo1", "Troo6", "Troo4"),
            Voice(Repose, pitch: (3, 3.5f), volume: 0.01f, "Idlecarn"),
            Voice(Cue.Food, pitch: (3, 3.5f), volume: 0.025f, "Swallow"),
        ],
        Rows = SmallBiped.Rows(walk: 32, run: 160, strafe: 16, leap: 3),
        Bends = SmallBiped.Bends(lastTailBone: 11),
    };
}

public sealed class TrooMove() : PlayerSpecies(Troo.Def);
