/*
 * Checks the equipment catalogue: grades that rise in price and worth within each slot, and items
 * that can be looked up by name and describe themselves in readable text. Both tests open a
 * Playthrough before they read items or translations.
 */
using DeepTime.Content.Items;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Content.Items;

public class EquipmentCatalogueTests
{
    [Fact]
    public void Each_slot_has_three_grades_that_cost_and_give_more_in_turn()
    {
        using var game = new Playthrough();
        Assert.All(
            EquipmentCatalogue.All.GroupBy(item => item.category),
            slot =>
            {
                // GroupBy keeps the order of the catalogue, and nothing is sorted here, so the
                // catalogue itself must list each slot's grades from cheapest to dearest.
                EquipmentItem[] grades = [.. slot];
                Assert.Equal(3, grades.Length);
                Assert.True(grades[0].buyPrice < grades[1].buyPrice && grades[1].buyPrice < grades[2].buyPrice);
                Assert.True(
                    Worth(grades[0]) > 0 && Worth(grades[0]) < Worth(grades[1]) && Worth(grades[1]) < Worth(grades[2])
                );
            }
        );
        Assert.Equal(EquipmentSlots.All, EquipmentCatalogue.All.Select(item => item.category).Distinct());
    }

    [Fact]
    public void Every_item_is_found_by_its_name_and_has_texts()
    {
        using var game = new Playthrough();
        var found = ScriptableItem.dict!;
        Assert.All(
            EquipmentCatalogue.All,
            item =>
            {
                Assert.DoesNotContain('_', item.name);
                // An Item made from the entry must lead back to the same object, not to an equal
                // one.
                Assert.Same(found[item.name], new Item(found[item.name]).data);
                Assert.NotEmpty(Translations.Get(item.toolTip_Term_Name));
                Assert.NotEmpty(Translations.Get(item.toolTip_Term_Des));
                Assert.DoesNotContain("{", item.ToolTip(), StringComparison.Ordinal);
                // A line of figures alone tells a player nothing.
                Assert.DoesNotContain(item.ToolTip().Split('\n'), line => line.All(char.IsAsciiDigit));
                // A bonus of nought is no bonus, and "-0s" reads as nonsense.
                Assert.DoesNotMatch(@"[+-]0\b", item.ToolTip());
            }
        );
    }

    /// <summary>
    /// A plain sum, good only for ranking: a higher grade may give less of one bonus if its total
    /// still grows.
    /// </summary>
    private static int Worth(EquipmentItem item) =>
        item.healthBonus + item.damageBonus + item.defenseBonus + item.speedBonus + item.cooldownBonus;
}
