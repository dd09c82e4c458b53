using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Giganotosaurus. It has the states of <see cref="Rex"/>, a voice of its own, a slower tread and a suppler tail.</summary>
public sealed class Gigano() : WildSpecies(Def)
{
    public const float WalkForce = 10;
    public const float RunForce = 25;

    /// <summary>For each of its twenty bones. Any more, and a sharp turn would coil the tail into a ring.</summary>
    private const float MaxTailBend = 5;

    public static readonly SpeciesDef Def = Rex.Def.CallingAs("Gigano") with
    {
        Feet = Rex.Def.Feet with
        {
            Soles = (
                Right: new(Gauge: Vector3.UnitZ, Level: 90, PitchHinge: Vector3.UnitX, RollHinge: -Vector3.UnitZ),
                Left: new(Gauge: Vector3.UnitZ, Level: 90, PitchHinge: -Vector3.UnitX, RollHinge: Vector3.UnitZ)
            ),
        },
        Stick = LargeBiped.Stick with { BackFactor = 0.3f, FastBackFactor = 0.5f, RunsTowardCamera = true },
        Rows = LargeBiped
            .Rows(WalkForce, RunForce, back: 10, strafe: 5)
            .Amending(LargeBiped.IdleVariants, row => row.Face()),
        Bends =
        [
            Bend([.. Numbered("Spine", 0, 3), .. Numbered("Neck", 0, 2), "Head"], c => new(-c.headY, -c.headX, 0)),
            Bend(Numbered("Tail", 1, 20), c => new(0, Math.Clamp(c.spineX, -MaxTailBend, MaxTailBend), 0)),
            Bend(["Right_Hips"], c => new(0, 0, -c.roll)),
            Bend(["Left_Hips"], c => new(0, 0, c.roll)),
            Jaw(c => new(c.lastHit, 0, 0)),
        ],
    };
}

public sealed class GiganoMove() : PlayerSpecies(Gigano.Def)
{
    /// <summary>Which child of the player's animal carries the mark at its shoulders.</summary>
    public const int WithersChild = 2;

    /// <summary>Its height is taken at the shoulders, which its long hips overhang, rather than at the hips.</summary>
    protected override Node WithersMark => Node.Children[WithersChild].Children[0];
}
