/*
 * Loads a small table of terms and checks how English quest texts are turned into it by two
 * translators, QuestItemUI for the quest window and QuestTranslation for other displays. A text
 * may have a term as a whole, or be put together from a term for its verb and one for its target.
 * Words without a term stay as they are. The same inputs give different results in the two
 * translators, so their cases are kept apart.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>How quest titles and descriptions in English words are shown in the player's language.</summary>
public sealed class QuestTextTests : IDisposable
{
    /// <summary>
    /// The targets differ on purpose: Rex has a Dino_ term, Steg has just a Quest_List_ term and
    /// Igua has none, so each step of the lookup is reached.
    /// </summary>
    private const string Terms = """
        Kill Rex = Hunt the tyrant
        Quest_Reward = Claim it
        Quest_GetDes = A reward awaits.
        Quest_Kill = Hunt
        Quest_Close = Meet
        Quest_Find = Find
        Quest_Eat = Eat
        Dino_Rex = Tyrannosaurus
        Quest_List_Steg = Stegosaurus
        Quest_List_Egg = eggs
        Quest_List_Food = meals
        Quest_List_Rest = Have a rest
        Quest_List_Sleep well = Sleep soundly
        """;

    private readonly TestApp app = new();

    public QuestTextTests() => Translations.Load(Terms);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// "Kill Rex" matches as a whole, while "Kill Steg" is joined from two terms. "Kill" alone
    /// stays English although its verb has a term. The double space makes the second word empty,
    /// which leaves "Hunt " with nothing after it. "Find Lost Egg" drops its middle word.
    /// </summary>
    [Theory]
    [InlineData("Kill Rex", "Hunt the tyrant")]
    [InlineData("Reward Kill Rex", "Claim it")]
    [InlineData("Kill", "Kill")]
    [InlineData("Kill Steg", "Hunt Stegosaurus")]
    [InlineData("Close Igua", "Meet Igua")]
    [InlineData("Kill  Rex", "Hunt ")]
    [InlineData("Find Lost Egg", "Find eggs")]
    [InlineData("Find Shell", "Find Shell")]
    [InlineData("Eat Food", "Eat meals")]
    [InlineData("Eat Berries", "Eat Berries")]
    [InlineData("Rest", "Have a rest")]
    [InlineData("Wander", "Wander")]
    public void Headings_of_the_quest_window(string heading, string shown) =>
        Assert.Equal(shown, QuestItemUI.GetTranslationHeading(heading));

    /// <summary>
    /// Verb, number and target are translated around the number and end in two line breaks. Without
    /// a number the text needs a term as a whole: "Kill Rex" has one, "Kill Steg" does not and
    /// stays unchanged.
    /// </summary>
    [Theory]
    [InlineData("You will be paid", "A reward awaits.")]
    [InlineData("Kill 3 Rex", "Hunt 3 Tyrannosaurus\n\n")]
    [InlineData("Kill 3 Steg", "Hunt 3 Stegosaurus\n\n")]
    [InlineData("Kill 3 Igua", "Hunt 3 Igua\n\n")]
    [InlineData("Close 2 Rex", "Meet 2 Tyrannosaurus\n\n")]
    [InlineData("Kill Rex", "Hunt the tyrant")]
    [InlineData("Kill Steg", "Kill Steg")]
    [InlineData("Find 2 Egg", "Find 2 eggs\n\n")]
    [InlineData("Eat 3 Food", "Eat 3 meals\n\n")]
    [InlineData("Sleep well", "Sleep soundly")]
    [InlineData("Walk far", "Walk far")]
    public void Descriptions_of_the_quest_window(string body, string shown) =>
        Assert.Equal(shown, QuestItemUI.GetTranslationBody(body));

    /// <summary>
    /// The table has terms for the whole "Kill Rex", for Close and for Rest, so these results show
    /// that this translator does not use them.
    /// </summary>
    [Theory]
    [InlineData("Kill Rex", "Hunt Tyrannosaurus")]
    [InlineData("Close Rex", "Close Rex")]
    [InlineData("Rest", "Rest")]
    public void Headings_of_other_displays_never_look_up_the_whole_text_nor_know_close(string heading, string shown) =>
        Assert.Equal(shown, QuestTranslation.GetTranslationHeading(heading));

    /// <summary>
    /// "Sleep well" has a Quest_List_ term that the quest window finds, but here it stays in
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Kill 3 Rex", "Hunt 3 Tyrannosaurus\n\n")]
    [InlineData("Close 2 Rex", "Close 2 Rex")]
    [InlineData("Sleep well", "Sleep well")]
    public void Descriptions_of_other_displays(string body, string shown) =>
        Assert.Equal(shown, QuestTranslation.GetTranslationBody(body));
}
