/*
 * Supplies the keys that AudioManager.PlaySound looks up in its Clips dictionary, so each text
 * must match a key there exactly; a name without an entry logs a warning and plays nothing.
 */
namespace DeepTime.Game.Core;

/// <summary>The interface sounds that an <see cref="AudioManager"/> plays by name.</summary>
public static class SoundNames
{
    public const string ClickButton = "ClickButton";
    public const string PanelShow = "PanelShow";
    public const string PanelHide = "PanelHide";
    public const string Gold = "Gold";
    public const string DropItemShow = "DropItemShow";
    public const string DropItemInteract = "DropItemInteract";
    public const string DropEquip = "DropEquip";
    public const string QuestComplete = "QuestComplete";
    public const string Revival = "Revival";
    public const string LevelUp = "LevelUp";
}
