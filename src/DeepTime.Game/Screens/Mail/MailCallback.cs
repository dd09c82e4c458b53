using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Screens;

/// <summary>Writes a mail's day into its title, each time the title is translated as it is shown.</summary>
/// <param name="titleTerm">Its translations hold <see cref="DayToken"/>.</param>
public sealed class MailCallback(string titleTerm) : Component
{
    public const string DayToken = "{Day}";

    public string DayTerm { get; private set; } = "";

    public void SetShowString(string title) => DayTerm = MailCycle.OrdinalOf(title);

    public string OnModifyLocalization(string translation) =>
        translation.Length == 0 ? translation : translation.Replace(DayToken, Translations.Get(DayTerm));

    protected override void OnEnabled() =>
        Node.Require<Label>().Text = OnModifyLocalization(Translations.Get(titleTerm));
}
