using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>One member's row in the family window: whether it follows, its name and, for a child, its level.</summary>
public sealed record BreedRow(Node Node, Toggle Toggle, TextField? InputName)
{
    public Label? LevelText { get; init; }

    /// <summary>The experience gathered towards the next level.</summary>
    public Image? ExpSlider { get; init; }

    /// <summary>Opens the skin window on the member.</summary>
    public Button? SkinButton { get; init; }
}
