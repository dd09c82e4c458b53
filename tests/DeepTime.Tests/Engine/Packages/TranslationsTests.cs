using DeepTime.Engine.Packages;

namespace DeepTime.Tests.Engine.Packages;

public sealed class TranslationsTests : IDisposable
{
    private const string Table = "Greet = Hello\nGreet@Sea = Ahoy\nGreet@Land = Howdy\nPart = Bye";

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(new string[0], "Hello")]
    [InlineData(new[] { "Sea" }, "Ahoy")]
    [InlineData(new[] { "Sea", "Land" }, "Howdy")]
    [InlineData(new[] { "Land", "Sea" }, "Ahoy")]
    [InlineData(new[] { "Sky" }, "Hello")]
    public void A_variant_stands_in_for_the_plain_text_when_given_the_last_given_winning(string[] variants, string text)
    {
        Translations.Load(Table, variants);
        Assert.Equal(
            (text, "Bye", ""),
            (Translations.Get("Greet"), Translations.Get("Part"), Translations.Get("Greet@Sea"))
        );
    }

    [Fact]
    public void A_variant_of_a_term_with_no_plain_text_is_refused()
    {
        var error = Assert.Throws<FormatException>(() => Translations.Load("Greet@Sea = Ahoy", "Sea"));
        Assert.Contains("Greet", error.Message, StringComparison.Ordinal);
    }
}
