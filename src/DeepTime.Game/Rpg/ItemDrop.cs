using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>An item lying in the world, which goes into the bag of the animal that touches it.</summary>
public sealed class ItemDrop : Component, Interactable
{
    private const string FullKind = "InventoryFull";
    private const string FullTerm = "UIPrompt_InventoryFull";
    private const string PickUpKind = "PickUp";
    private const string PickUpTerm = "UIPrompt_PickUp";

    public ScriptableItem? itemData { get; init; }
    public int amount { get; set; } = 1;
    public Item item { get; private set; }

    /// <summary>How long an untouched drop waits, in seconds, before it is gone.</summary>
    public float lifeSeconds { get; init; } = 30;

    public string GetInteractionText()
    {
        FillItem();
        if (amount <= 0 || item.name is null || Player.player is null)
            return "";
        var name = Translations.Get(item.term_Name ?? "");
        return amount == 1 ? name : $"{name} x {amount}";
    }

    /// <summary>Makes it a stack that was thrown away, of whatever item.</summary>
    public void Hold(Item held, int count) => (item, amount) = (held, count);

    public void OnInteract(Node player)
    {
        FillItem();
        if (amount <= 0 || player.Get<Inventory>() is not { } inventory)
            return;
        if (!inventory.Add(item, amount))
        {
            AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
            SpawnManager.Instance?.SpawnUI(FullKind, Translations.Get(FullTerm), "");
            return;
        }

        amount = 0;
        if (inventory is PlayerInventory bag)
            PlayerPrefsKey.SaveInventory(bag);
        // A drop that a quest asks for carries the message that counts it.
        Node.Get<QuestMessageEvents>()?.Send(0);
        AudioManager.Instance?.PlaySound(SoundNames.DropItemInteract);
        var spawner = SpawnManager.Instance;
        spawner?.SpawnEffect(Node.Position, EffectPaths.Interact);
        // Always "+1", whatever the amount: the prompt tells of the find, not the count.
        spawner?.SpawnUI(
            PickUpKind,
            Translations.Get(PickUpTerm),
            $"Great! {Translations.Get(item.term_Name ?? "")} +1"
        );
        spawner?.SpawnPickEffect(PickKinds.Item, Node.Position);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        FillItem();
        AudioManager.Instance?.PlaySound(SoundNames.DropItemShow);
        After(lifeSeconds, () => Node.Destroy());
    }

    private void FillItem()
    {
        if (item.name is null && itemData is not null)
            item = new(itemData);
    }
}
