using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>A species' legs and the solver that places them.</summary>
/// <param name="Limbs">The three bones of each pair of legs, front pair first, without their side.</param>
/// <param name="Offset">Added to the length of each foot, per unit of size.</param>
public sealed record Feet(Creature.IkType Type, IReadOnlyList<Feet.Limb> Limbs, float Offset = 0)
{
    private static readonly string[] Sides = ["Right_", "Left_"];

    /// <summary>For a large biped whose legs hinge on X and whose toes do not curl.</summary>
    public (StiffFoot Right, StiffFoot Left)? Soles { get; init; }

    public static Feet Quad(float offset) =>
        new(Creature.IkType.Quad, [new("Arm0", "Arm1", "Hand"), new("Hips", "Leg", "Foot")], offset);

    public static Feet Biped(Creature.IkType type) => new(type, [new("Hips", "Leg", "Foot0")]);

    public Leg[] Bind(Creature animal) =>
        [
            .. from limb in Limbs
            from side in Sides
            select new Leg(
                animal.Bone(side + limb.Upper),
                animal.Bone(side + limb.Middle),
                animal.Bone(side + limb.Lower)
            ),
        ];

    public sealed record Limb(string Upper, string Middle, string Lower);
}
