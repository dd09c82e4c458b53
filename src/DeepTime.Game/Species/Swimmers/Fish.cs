using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>What the neckless swimmers share: a spine that ends in the head, and no glide or growl as they swim.</summary>
public static class Fish
{
    /// <param name="flop">The force with which it moves when stranded.</param>
    public static SpeciesDef Def(string prefix, SwimmingMedium medium, string splash, float flop) =>
        Swimmer.Def(prefix, medium, splash) with
        {
            SwimAxis = SwimAxis.Of("Root"),
            Rows =
            [
                Dying,
                On("Swim", "Swim-", "SwimFast").Washing(),
                Attacking("SwimAtk", Bite.At(3, 8)),
                Attacking("SwimFastAtk", Bite.At(8)),
                Stranded(flop),
                Eating("Eat"),
                On("Die-").Revive(),
            ],
            Bends = Bends(Pitching, [.. Numbered("Spine", 0, 7), "Head"], lastTailBone: 8),
        };

    /// <summary>The same fish, with a voice for the player's animal.</summary>
    public static SpeciesDef Growling(this SpeciesDef fish, int frame, float volume) =>
        fish with
        {
            Cues = [.. fish.Cues, Voice(Growl, pitch: (1, 1.25f), volume, fish.Prefix + "1")],
            Rows = [.. fish.Rows, PlayerGrowl("IdleC", frame)],
        };
}
