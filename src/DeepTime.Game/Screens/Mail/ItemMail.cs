using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>One day's mail: its coins, its gems and its title. The title stays hidden until it is filled in.</summary>
public sealed class ItemMail : Component
{
    /// <summary>Where the row's claim button is, below the row.</summary>
    public const string ApplyPath = "button/apply";

    public required Label TextCoin { get; init; }
    public required Node GemObj { get; init; }
    public required Label TextGem { get; init; }

    /// <summary>The title, which carries a <see cref="MailCallback"/>.</summary>
    public required Label TextDes { get; init; }

    public int Coins { get; private set; }
    public int Gems { get; private set; }

    public Button Apply =>
        Node.Find(ApplyPath)?.Get<Button>() ?? throw new InvalidOperationException("A mail has no claim button.");

    public void InitData(int coin, int gem, string title)
    {
        (Coins, Gems) = (coin, gem);
        TextCoin.Show(coin);
        TextGem.Show(gem);
        GemObj.Active = true;
        TextDes.Node.Require<MailCallback>().SetShowString(title);
        TextDes.Node.Active = true;
    }
}
