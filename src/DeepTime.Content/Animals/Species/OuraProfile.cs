/*
 * Describes the Ouranosaurus in a species record built from nothing, with the plain motion of an
 * ornithopod.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OuraProfile
{
    /// <summary>
    /// Nothing is overridden on OrnithopodMotion, so a change to its defaults shows here directly.
    /// NeckRange, Turning and Crouch are left at the defaults of SpeciesProfile.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Ouranosaurus",
            Card = new(Size: 8, Damage: 3, Armour: 4, Danger: 1),
            Quest = new(Rank: 20) { Greets = true },
            Voice = OuraVoice.Voice,
            Design = new(OuraBody.Plan, new OrnithopodMotion(Oura.Def).Plan),
            Wild = () => new Oura(),
            Playable = new(() => new OuraMove()) { RunForce = Ornithopod.RunForce, PreviewScale = 0.5f },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.3f,
            Mass = 34,
        };
}
