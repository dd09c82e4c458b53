using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Codex;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

/// <summary>What the profiles of the animals of the sea share.</summary>
public static class SeaProfile
{
    /// <summary>A wild animal's push weakens with the water's light damping, and the stick's does not.</summary>
    private const float StickShare = 0.25f;

    /// <summary>A hunter that never leaves the water.</summary>
    public static SpeciesProfile Of(
        string fullName,
        CodexCard card,
        BodyPlan body,
        SwimmerMotion motion,
        Func<WildSpecies> wild,
        float scale,
        float mass
    ) =>
        new()
        {
            FullName = fullName,
            Card = card,
            Design = new(body, motion.Plan),
            Wild = wild,
            EatsPlants = false,
            Abilities = Abilities.Swim | Abilities.Attack,
            Scale = scale,
            Mass = mass,
            Turning = 0.03f,
        };

    /// <summary>A player's animal that swims as fast as its wild kin can.</summary>
    public static PlayerProfile Played(Func<PlayerSpecies> controller, float previewScale) =>
        new(controller)
        {
            RunForce = ((SwimmingMedium)controller().Definition.Medium).Fast * StickShare,
            Roar = 1,
            PreviewScale = previewScale,
        };
}
