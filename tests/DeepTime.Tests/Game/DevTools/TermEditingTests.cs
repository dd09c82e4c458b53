/*
 * Raises the toggles of a term editor and checks what it does to two localisation sources, the
 * scene's and the asset's. The constructor wires one editor to both sources and adds it to the
 * world of a running TestApp. A test then sets a toggle, runs frames so that the editor acts on
 * it, and reads back the terms and the log. A toggle is a request, which the editor clears once it
 * has acted. The last test calls a source directly instead.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.DevTools;

namespace DeepTime.Tests.Game.DevTools;

public sealed class TermEditingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LocalisationSource scene = new("Scene", "English", "Example");
    private readonly LocalisationSource asset = new("Asset", "English", "Example");
    private readonly TestEditLanguage editor;

    public TermEditingTests()
    {
        // Skin_Red_Old is listed twice so that the sync has a duplicate to ignore, and Plain has
        // no underscore to split at.
        editor = new TestEditLanguage
        {
            SourseSceneAsset = scene,
            SourseAsset = asset,
            DataBase = Skins("Skin_Red_Old", "Skin_Blue", "Skin_Red_Old", "Plain"),
            SingleTerm = "Dev_Title",
            SingleTermData = "Title",
        };
        App.World.Add(new Node("Editor", editor));
    }

    public void Dispose() => app.Dispose();

    private static SkinDataBase Skins(params string[] terms) =>
        new([.. terms.Select(term => new SkinData { SkinNameTerm = term })]);

    /// <summary>
    /// Gives each term a text starting with "was", so that a term that was kept can be told from
    /// one the editor added afresh.
    /// </summary>
    private static void Fill(LocalisationSource source, params string[] terms)
    {
        foreach (var term in terms)
        {
            source.AddTerm(term);
            source.SetText(term, 0, "was " + term);
        }
    }

    /// <summary>
    /// The query runs again at each use, so it shows lines logged since the last look and forgets
    /// those cleared.
    /// </summary>
    private IEnumerable<string> Messages => app.Logged.Select(entry => entry.Message);

    [Fact]
    public void Skin_sync_keeps_the_tags_once_in_order_and_names_the_missing_ones()
    {
        // Only Skin_Blue is also a skin tag: the other two terms must go, and two tags are
        // missing.
        Fill(scene, "Stale", "Skin_Blue", "Other_3");
        editor.IsEditSkinData = true;
        app.Frames();

        Assert.False(editor.IsEditSkinData);
        Assert.Equal(["Skin_Blue", "Skin_Red_Old", "Plain"], scene.Terms);
        // Skin_Blue keeps its old text, so the sync does not overwrite what was there; the added
        // tags get their readable names.
        Assert.Equal(
            [("Skin_Blue", "was Skin_Blue"), ("Skin_Red_Old", "Red"), ("Plain", "Plain")],
            scene.Terms.Select(term => (term, scene.Text(term))).ToArray()
        );
        // An added tag is given text in the first language alone.
        Assert.Equal("", scene.Text("Skin_Red_Old", 1));
        Assert.Contains("Removing term not in skin tags: Other_3", Messages);
        Assert.Contains("Removing term not in skin tags: Stale", Messages);
        Assert.Single(Messages, message => message == "Adding missing tag: Skin_Red_Old");
        Assert.Contains("Tag synchronization completed. Total role tags: 3", Messages);
        Assert.Empty(asset.Terms);
    }

    /// <summary>
    /// Skin_Red_Old splits into Skin, Red and Old, and Red is taken. Skin__Old has an empty second
    /// field, which is used as it is. Plain has no second field and stands for itself.
    /// </summary>
    [Theory]
    [InlineData("Skin_Red_Old", "Red")]
    [InlineData("Skin_Red", "Red")]
    [InlineData("Skin__Old", "")]
    [InlineData("Plain", "Plain")]
    public void A_missing_tag_is_named_by_its_second_field(string tag, string text) =>
        Assert.Equal(text, TestEditLanguage.ReadableName(tag));

    [Fact]
    public void A_single_term_is_added_once_and_an_existing_one_is_left_alone()
    {
        editor.IsEditSingle = true;
        app.Frames();
        Assert.Equal(["Dev_Title"], asset.Terms);
        Assert.Equal("Title", asset.Text("Dev_Title"));
        Assert.Equal(["Add Term == Dev_Title", "Add Term Sucess == Dev_Title"], Messages);

        app.Logged.Clear();
        editor.SingleTermData = "Changed";
        // An equal count after the second request shows that the source was not written to at all,
        // not merely that its text came out the same.
        var changes = asset.Changes;
        editor.IsEditSingle = true;
        app.Frames();
        Assert.Equal((changes, "Title"), (asset.Changes, asset.Text("Dev_Title")));
        Assert.Equal(
            [(LogLevel.Info, "Add Term == Dev_Title"), (LogLevel.Warning, "Already Have == Dev_Title")],
            app.Logged.Select(entry => (entry.Level, entry.Message))
        );
        Assert.Empty(scene.Terms);
    }

    [Fact]
    public void Deleting_removes_terms_numbered_over_twenty_until_one_has_no_number()
    {
        // The terms are taken in order: Tip_20 is not over twenty, Tip_21_b goes, Tip_5 stays, and
        // Tip_x has no number and ends the pass with an error, so Tip_40 is not reached.
        Fill(scene, "Tip_20", "Tip_21_b", "Tip_5", "Tip_x", "Tip_40");
        editor.IsDeleteAll = true;
        app.Frames();

        Assert.False(editor.IsDeleteAll);
        Assert.Equal(["Tip_20", "Tip_5", "Tip_x", "Tip_40"], scene.Terms);
        var error = Assert.Single(app.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Contains("Tip_x", error.Message);
        Assert.Contains("Removing term not in term: Tip_21_b", Messages);
        app.Logged.Remove(error);

        // With the unnumbered term out of the way, the second pass gets as far as Tip_40 and
        // removes it.
        scene.RemoveTerm("Tip_x");
        editor.IsDeleteAll = true;
        app.Frames();
        Assert.Equal(["Tip_20", "Tip_5"], scene.Terms);
    }

    [Fact]
    public void Auto_translation_is_only_cleared_and_every_toggle_runs_in_one_frame()
    {
        // A number over twenty gives the delete toggle something to remove, so its work can be
        // seen beside that of the single term.
        Fill(scene, "Tip_30");
        (editor.IsEditSingle, editor.IsDeleteAll, editor.IsStartAutoTranslate) = (true, true, true);
        app.Frames();

        Assert.Equal((false, false, false), (editor.IsEditSingle, editor.IsDeleteAll, editor.IsStartAutoTranslate));
        Assert.Equal(["Dev_Title"], asset.Terms);
        Assert.Empty(scene.Terms);
    }

    [Fact]
    public void A_source_keeps_its_terms_in_order_and_its_texts_by_language()
    {
        Fill(scene, "B", "A");
        // Adding a term again keeps its place and text, and removing an unknown one does nothing.
        // Reading an unknown term gives an empty text, but writing to it throws.
        scene.AddTerm("B");
        scene.SetText("A", 1, "ein A");
        scene.RemoveTerm("Missing");

        Assert.Equal(["B", "A"], scene.Terms);
        Assert.Equal(("was A", "ein A", "was B"), (scene.Text("A"), scene.Text("A", 1), scene.Text("B")));
        Assert.Equal("", scene.Text("Missing"));
        Assert.Throws<KeyNotFoundException>(() => scene.SetText("Missing", 0, "x"));
        scene.RemoveTerm("B");
        Assert.Equal(["A"], scene.Terms);
        Assert.False(scene.Contains("B"));
    }
}
