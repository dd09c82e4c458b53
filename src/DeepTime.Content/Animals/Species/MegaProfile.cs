using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Rpg;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class MegaProfile
{
    private static readonly SwimmerMotion Motion = new(Mega.Def, new(Swing: 44) { Stiffness = 1.4f, Flap = 3 })
    {
        Tempo = 1.1f,
        Idles = ["IdleB", "IdleC"],
        // A shark's stiff tail hangs straight on from its back when it floats dead: bowed at its tip, its tall upper
        // lobe, turned down below it, is drawn out into a spike.
        Repose = Repose.Fish with
        {
            Sag = 0.3f,
        },
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Megalodon",
            new(Size: 16, Damage: 10, Armour: 5, Danger: 5),
            MegaBody.Plan,
            Motion,
            () => new Mega(),
            scale: 1,
            mass: 36
        ) with
        {
            Quest = new(Rank: 130),
            Voice = MegaVoice.Voice,
            // Its wild kin dashes more slowly than it cruises, which is no pace for a player.
            Playable = SeaProfile.Played(() => new MegaMove(), previewScale: 0.7f) with
            {
                RunForce = 15,
                Messages = [new(QuestWords.Leap, QuestWords.Water)],
            },
            Abilities = Abilities.Swim | Abilities.Attack | Abilities.Sprint,
        };
}
