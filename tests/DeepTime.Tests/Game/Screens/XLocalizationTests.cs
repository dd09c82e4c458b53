using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public class XLocalizationTests
{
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
    public void Labels_and_images_show_their_keys_until_a_language_is_set_and_then_follow_it()
    {
        using var game = new Playthrough();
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
        XLocalization.Language = "Missing";
        XLocalization.Set("Title", "Lost");
        Assert.Equal("Title", XLocalization.Get("Title"));
    }
}
