using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>The dot on the mail's button, which shows until today's mail has been claimed.</summary>
public sealed class UIMailControl : Component
{
    public Node? MailPoint { get; init; }

    public void RefreshMail() => MailPoint?.Active = MailDate.Today != PlayerPrefsKey.MailLastClaim;

    protected override void OnStart() => RefreshMail();
}
