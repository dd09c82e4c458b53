namespace DeepTime.Game.Screens;

/// <summary>Helpers of the slot windows.</summary>
public static class UIUtils
{
    /// <summary>Adds views under the parent until there are enough, and removes those beyond the count.</summary>
    public static void BalanceTemplates(Template template, int amount, Node parent)
    {
        for (var count = parent.Children.Length; count < amount; count++)
            template.Create(parent);
        for (var i = parent.Children.Length - 1; i >= amount; i--)
            parent.Children[i].Destroy();
    }
}
