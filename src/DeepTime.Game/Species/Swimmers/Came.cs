using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Cameroceras.</summary>
public sealed class Came() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Cephalopod.Def("Came");

    public static readonly SpeciesDef Def = Family with
    {
        Cues =
        [
            Wash("Largesplash", ashore: "Bigstep") with
            {
                Pitch = (0.5f, 0.75f),
                GroundVolume = 0.5f,
            },
            Gush,
            Voice(Atk, pitch: (0.6f, 0.75f), volume: 0.5f, "Came1", "Came2"),
            Voice(Die, pitch: (0.6f, 0.75f), volume: 0.5f, "Came3"),
        ],
        Rows = Family
            .Rows.Amending(["Atk"], row => row.Do(static animal => (animal as CameMove)?.TurnOnTarget()))
            .Amending(["Eat"], row => row.Set(Constrained | Reset))
            .Amending(["Die-"], row => row.Do(static animal => animal.OnInvert = false)),
    };
}

public sealed class CameMove() : SwimmingPlayer(Came.Def)
{
    private const float TurningPerStep = 0.1f;

    private bool IsTurningOnTarget => OnAttack && objTGT.IsAlive() && (IsCameraRelative || Stick == Vector2.Zero);

    /// <summary>Brings its arms round to what it is fighting, unless the stick is steering the camera.</summary>
    public void TurnOnTarget()
    {
        if (!IsTurningOnTarget)
            return;

        var lead = (Node.Position - objTGT!.Position) * Facing;
        TurnToward(Angle.Heading(lead.X, lead.Z), TurningPerStep);
    }

    // A stick held towards the prey would pull the shell to the front again, and leave the animal broadside on.
    protected override void UpdateRotate()
    {
        if (!IsTurningOnTarget || Stick == Vector2.Zero)
            base.UpdateRotate();
    }
}
