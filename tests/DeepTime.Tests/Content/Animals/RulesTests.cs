using DeepTime.Content.Animals;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Animation;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Content.Animals;

/// <summary>Each species' rules against its animator and its sounds, for the wild animal and the player's.</summary>
public sealed class RulesTests : IDisposable
{
    private readonly TestApp app = new();

    public static TheoryData<string, AnimalRole> Rules
    {
        get
        {
            var rules = new TheoryData<string, AnimalRole>();
            foreach (var species in SpeciesCatalogue.All)
            {
                rules.Add(species.Name, AnimalRole.Wild);
                if (species.Playable is not null)
                    rules.Add(species.Name, AnimalRole.Player);
            }
            return rules;
        }
    }

    public static TheoryData<string> Species => [.. SpeciesCatalogue.All.Select(species => species.Name)];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A state named wrongly is never matched, and the animal silently stands in it. The wild animal's rules may name
    /// the player's states, which a whole family shares.
    /// </summary>
    [Theory]
    [MemberData(nameof(Species))]
    public void Every_state_that_the_rules_name_is_one_of_an_animators(string species)
    {
        var profile = SpeciesCatalogue.Named(species);
        var roles = profile.Playable is null ? [AnimalRole.Wild] : new[] { AnimalRole.Wild, AnimalRole.Player };
        var states = roles.ToDictionary(role => role, role => StatesOf(profile, role));

        foreach (var role in roles)
        {
            var rules = Of(profile, role);
            var rows = rules.Rows.SelectMany(row => row.States);
            Assert.Empty(rows.Where(state => !states.Values.Any(graph => graph.Contains(state))).Distinct());
            if (role == AnimalRole.Player)
            {
                var stick = rules.Stick.Slow.Concat(rules.Stick.Fast);
                Assert.Empty(stick.Except(states[role]));
            }
        }
    }

    /// <summary>A clip that is not made stops the game the first time its cue falls.</summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void Every_clip_that_the_rules_name_is_made(string species, AnimalRole role)
    {
        var made = AnimalSounds.All.Concat(Voices.All).Select(recipe => recipe.Name).ToHashSet();
        var rules = Of(SpeciesCatalogue.Named(species), role);

        var named = rules
            .Cues.SelectMany(sound => sound.Clips.Append(sound.OnWater).Append(sound.InWater))
            .Concat(rules.Pain)
            .OfType<string>();
        Assert.Empty(named.Where(clip => !made.Contains(clip)).Distinct());
    }

    private static SpeciesDef Of(SpeciesProfile profile, AnimalRole role) =>
        role == AnimalRole.Player ? profile.Playable!.Controller().Definition : profile.Rules;

    /// <summary>Its animator's states, without the prefix.</summary>
    private static HashSet<string> StatesOf(SpeciesProfile profile, AnimalRole role) =>
        [
            .. App
                .World.Add(AnimalModel.Build(profile.Design, role))
                .Require<Animator>()
                .Graph.StateNames.Select(name => name[(name.IndexOf('|') + 1)..]),
        ];
}
