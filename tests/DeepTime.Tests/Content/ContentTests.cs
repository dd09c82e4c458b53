using DeepTime.Content.Animals;
using DeepTime.Engine.Packages;

namespace DeepTime.Tests.Content;

/// <summary>Walks everything that is authored. A name that leads nowhere logs an error, which fails the run.</summary>
public sealed class ContentTests
{
    public static TheoryData<string> Scenes
    {
        get
        {
            using var game = new Playthrough();
            return [.. App.Scenes.Paths];
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_on_a_fresh_save_and_runs(string path)
    {
        using var game = new Playthrough();
        game.Open(path);
        Assert.NotEmpty(App.World.Roots);
        Assert.All(
            App.World.Roots.SelectMany(root => root.GetAllInChildren<LocalisedLabel>()),
            label => Assert.True(Translations.Get(label.Term).Length > 0, $"\"{label.Term}\" has no text.")
        );
        game.Seconds(2);
    }

    [Fact]
    public void Every_resource_builds()
    {
        using var game = new Playthrough();
        Assert.NotEmpty(App.Resources.Paths);
        Assert.All(App.Resources.Paths, path => (App.Resources.Require<object>(path) as Template)?.Build());
    }

    /// <summary>The codex and the quests show a missing text as a blank, which would pass unseen.</summary>
    [Fact]
    public void Every_species_has_its_name_story_and_quest_texts()
    {
        using var game = new Playthrough();
        var terms = SpeciesCatalogue.EachOnce.SelectMany(species =>
            (string[])
                [species.NameTerm, species.StoryTerm, .. species.Quest is null ? [] : (string[])[species.QuestTerm]]
        );
        Assert.All(terms, term => Assert.True(Translations.Get(term).Length > 0, $"\"{term}\" has no text."));
    }
}
