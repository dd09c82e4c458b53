/*
 * Describes the Tyrannosaurus in one immutable profile, from which the catalogue registers its
 * wild template and Tune sets the values of its animals.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class RexProfile
{
    /// <summary>
    /// RunForce is a plain number here, so a change to the wild animal's run does not reach it and
    /// the two must be matched by hand. Weight comes to 60 * 0.36 = 21.6.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Tyrannosaurus",
            Card = new(Size: 12.3f, Damage: 10, Armour: 6, Danger: 5),
            Quest = new(Rank: 260),
            Voice = RexVoice.Voice,
            Design = new(RexBody.Plan, new LargeBipedMotion(Rex.Def).Plan),
            Wild = () => new Rex(),
            Playable = new(() => new RexMove())
            {
                RunForce = 128,
                Roar = 1,
                PreviewScale = 0.36f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.36f,
            Mass = 60,
            Turning = 0.04f,
            NeckRange = (14, 8),
            Crouch = 1.5f,
        };
}
