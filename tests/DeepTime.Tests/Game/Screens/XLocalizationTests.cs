/*
 * Checks how the language table is read from a text resource and how the nodes that carry an
 * XLocalize follow it. Each test starts its own app or playthrough, registers a text under
 * "Localization/" plus a language name, and then assigns that name to XLocalization.Language. From
 * then on Get, the labels and the images answer from that table.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public class XLocalizationTests
{
    /// <summary>
    /// The first " = " splits key from value, so a later one stays in the text. "Title=Hello" has
    /// no spaces and is no entry, so Get gives back the key. A written \n becomes a line break, a
    /// carriage return at the line's end stays, and the first of two equal keys wins.
    /// </summary>
    [Theory]
    [InlineData("Title = Hello = World", "Hello = World")]
    [InlineData("Title=Hello", "Title")]
    [InlineData("A heading\nTitle = Two\\nlines\r\n", "Two\nlines\r")]
    [InlineData("Title = First\nTitle = Second", "First")]
    public void A_language_file_is_read_line_by_line(string file, string expected)
    {
        using var app = new TestApp();
        App.Resources.Add("Localization/Test", () => file);
        XLocalization.Language = "Test";

        Assert.Equal(expected, XLocalization.Get("Title"));
    }

    [Fact]
    public void The_launch_screens_title_line_comes_from_the_table_in_the_game_s_language_and_follows_a_new_one()
    {
        using var game = new Playthrough();
        game.Open(SceneNames.Start);
        var title = App.World.Find<XLocalize>()!;
        Assert.Equal("Start_Tagline", title.Key);
        Assert.Equal("LIVE AS THEY LIVED", title.Node.Require<Label>().Text);

        App.Resources.Add("Localization/Test", () => "Start_Tagline = AS THEY LIVED, IN TEST");
        // No frame runs before the assertion, so the label has to change within this assignment.
        XLocalization.Language = "Test";
        Assert.Equal("AS THEY LIVED, IN TEST", title.Node.Require<Label>().Text);
    }

    [Fact]
    public void Labels_and_images_show_their_keys_while_the_table_lacks_them_and_then_follow_the_language()
    {
        using var game = new Playthrough();
        // FilePath goes in front of an image's value: "Flags/" and "France" lead to the sprite
        // registered as "Flags/France".
        App.Resources.Add("Localization/French", () => "FilePath = Flags/\nTitle = Bonjour\nFlag = France");
        App.Resources.Add("Flags/France", () => Sprite.Solid);
        App.World.Add(Ui.Value(Theme.Body).Having(new XLocalize { Key = "Title" }).Bind(out Label label));
        App.World.Add(Ui.Image(null).Having(new XLocalize { Key = "Flag" }).Bind(out Image image));
        Assert.Equal("Title", label.Text);

        XLocalization.Language = "French";
        Assert.Equal(("Bonjour", Sprite.Solid), (label.Text, image.Sprite));
        XLocalization.Language = "Example";
        Assert.Equal(("DeepTime", null), (label.Text, image.Sprite));

        XLocalization.Set("Title", "Changed");
        Assert.Equal("Changed", XLocalization.Get("Title"));
        // With no table for the language, Set has nothing to change: "Lost" is dropped and Get
        // falls back to the key.
        XLocalization.Language = "Missing";
        XLocalization.Set("Title", "Lost");
        Assert.Equal("Title", XLocalization.Get("Title"));
    }
}
