namespace DeepTime.Game.Rpg;

/// <summary>Worn items, and the sums of what they add to the wearer.</summary>
public abstract class Equipment : Component
{
    /// <summary>Where items come from and go back to; the inventory on the same node unless another is given.</summary>
    public Inventory? inventory { get; set; }

    /// <summary>One for each kind of slot that the wearer has.</summary>
    public List<ItemSlot> slots { get; } = [];

    public int GetItemIndexByName(string itemName) => Inventory.IndexByName(slots, itemName);

    public int GetHealthBonus() => Sum(item => item.healthBonus);

    public int GetDamageBonus() => Sum(item => item.damageBonus);

    public int GetDefenseBonus() => Sum(item => item.defenseBonus);

    public int GetCooldownBonus() => Sum(item => item.cooldownBonus);

    public int GetSpeedBonus() => Sum(item => item.speedBonus);

#pragma warning disable IDE0060 // Mana is added to, whatever it starts from.
    public int GetManaBonus(int baseMana) => Sum(item => item.manaBonus);
#pragma warning restore IDE0060

#pragma warning disable CA1822 // Nothing worn speeds recovery.
    public int GetHealthRecoveryBonus() => 0;

    public int GetManaRecoveryBonus() => 0;
#pragma warning restore CA1822

    protected override void OnWake() => inventory ??= Node.Get<Inventory>();

    /// <summary>An emptied slot still names its last item, which adds nothing.</summary>
    private int Sum(Func<EquipmentItem, int> bonus) =>
        slots.Where(slot => slot.amount > 0).Sum(slot => slot.item.data is EquipmentItem item ? bonus(item) : 0);
}
