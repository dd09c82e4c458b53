/*
 * Describes the Sarcosuchus, which both walks and swims, in one immutable profile that the species
 * catalogue lists.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class SarcoProfile
{
    /// <summary>
    /// RunForce is the wild run less the controller's LandBoost, so changing either one shifts the
    /// player's push. Quest is left null, so no quest sends the player to it. Plating raises by 1.3
    /// times the armour that its size gives.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Sarcosuchus",
            Card = new(Size: 9.5f, Damage: 9, Armour: 8, Danger: 5),
            Voice = SarcoVoice.Voice,
            Design = new(SarcoBody.Plan, new SarcoMotion().Amphibious),
            Wild = () => new Sarco(),
            Playable = new(() => new SarcoMove())
            {
                RunForce = Sarco.Paces.Run - SarcoMove.LandBoost,
                Roar = 1,
                PreviewScale = 0.28f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Swim | Abilities.Attack,
            Scale = 0.31f,
            Mass = 50,
            Plating = 1.3f,
            DwellsOnShore = true,
            Turning = 0.035f,
            NeckRange = (9, 5),
            Crouch = 0.6f,
        };
}
