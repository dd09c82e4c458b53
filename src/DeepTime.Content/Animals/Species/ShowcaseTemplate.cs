/*
 * Builds a scaled animal in its wild role for a menu, then gives it a speaker, a component that
 * holds its idles and another that holds its sounds.
 */
using DeepTime.Engine.Audio;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

/// <summary>An Ankylosaurus that idles in a menu's backdrop, growling and sniffing as it goes.</summary>
public static class ShowcaseTemplate
{
    public static SpeciesProfile Species => AnkyProfile.Profile;

    public static Node Build()
    {
        // Rules makes a new wild animal at each read, so it is read once and kept.
        var (species, rules) = (Species, Species.Rules);
        var animal = AnimalModel.Build(species.Design, AnimalRole.Wild);
        animal.LocalScale = new(species.Scale);
        var speaker = new Speaker { IsPositional = true };
        // Variants are numbered from 1, so a count of 3 yields 1, 2 and 3.
        var idles = Enumerable.Range(1, rules.Idles.VariantCount).Select(rules.Idles.Variant);
        animal.Add(speaker);
        animal.Add(
            new IdleRound { RestName = species.Design.Graph(AnimalRole.Wild).StateNames[0], Idles = [.. idles] }
        );
        animal.Add(
            new DinoIdle
            {
                AudioSet = speaker,
                Sniff1 = Clips(Cue.Sniff)[0],
                Growls = Clips(Cue.Growl),
            }
        );
        return animal;

        // Throws when the species has no sound for the cue; clips that give no sound are dropped.
        Sound[] Clips(Cue cue) =>
            [.. rules.Cues.First(sound => sound.Cue == cue).Clips.Select(AnimalClips.Get).OfType<Sound>()];
    }
}
