/*
 * Describes a tall plant-eater that walks but has no attack, combining its body plan with sauropod
 * motion adjusted for high shoulders.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class BrachProfile
{
    /// <summary>
    /// Scale halves what is given in model units: the player's MoveSpeed is 30 * 0.5 = 15, and the
    /// health bar's height over the back is halved too. Wild and Playable are delegates, so that
    /// each animal gets a controller of its own rather than sharing one through this single
    /// profile.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Brachiosaurus",
            Card = new(Size: 22, Damage: 6, Armour: 8, Danger: 2),
            Quest = new(Rank: 80),
            Voice = BrachVoice.Voice,
            Design = new(
                BrachBody.Plan,
                new SauropodMotion("Brach", WalkForce: 15, BackForce: 15)
                {
                    Browsing = 0.12f,
                    SittingVoiceFrame = 7,
                    HasDozingOff = true,
                    // Its shoulders stand far above its hips, so a little tip puts its trunk at a steep slant.
                    RearingDegrees = 8,
                }.Plan
            ),
            Wild = () => new Brach(),
            Playable = new(() => new BrachMove())
            {
                RunForce = 30,
                Roar = 1,
                PreviewScale = 0.14f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.5f,
            Mass = 110,
            Turning = 0.025f,
            NeckRange = (8, 5),
            Crouch = 2,
        };
}
