using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Megalodon. It is stiff: it neither curves into a turn nor pitches far.</summary>
public sealed class Mega() : WildSpecies(Def)
{
    private const float SteepestPitch = 20;

    /// <summary>Which child of the head bone marks the tip of the snout: the one after the jaw.</summary>
    private const int SnoutChild = 1;

    public static readonly SwimmingMedium Sea = new(Slow: 30, Fast: 20) { Back = 30 };

    public static readonly SpeciesDef Def = Mosa.Def.CallingAs("Mega") with
    {
        Medium = Sea,
        SwimAxis = new("Neck0", Vectors.Left),
        PlayerLook = null,
        // It bites with its whole head, so its reach runs to the tip of its snout rather than to a jaw that drops.
        Mouth = static head => head.Children[SnoutChild],
        // It takes note of what touches it, but not of what only comes near.
        AnswersTriggers = false,
        Rows = [On("IdleB", "IdleC").Play(Growl.At(4)), .. Mosa.Def.Rows],
        Bends = [Bend(["Root"], c => new(0, 0, -Math.Clamp(c.pitch, -SteepestPitch, SteepestPitch))), Gaping],
    };
}
