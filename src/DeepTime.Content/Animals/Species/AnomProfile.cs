/*
 * Describes a sea animal by taking the profile that SeaProfile.Of makes and replacing its quest
 * rank in a copy; the rest stays as Of set it.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AnomProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Anomalocaris",
            new(Size: 0.5f, Damage: 3, Armour: 3, Danger: 1),
            AnomBody.Plan,
            new AnomMotion(),
            () => new Anom(),
            scale: 0.28f,
            mass: 6
        ) with
        {
            Quest = new(Rank: 60),
        };
}
