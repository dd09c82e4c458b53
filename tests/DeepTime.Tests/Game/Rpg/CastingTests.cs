/*
 * Checks skill casting from start to finish: refusal, cast time, payment, cooldown, and what each
 * skill does to the animals around the player. Tests make a skill usable with Learned, set the
 * mana with SetMana, start it with TryCast and let arena time run, since a cast acts only when its
 * cast time is over. Costs and times are mostly read from SkillCatalogue. Mana and health are
 * compared within Recovery and Healing, as both creep up while time passes.
 */
using DeepTime.Content.Effects;
using DeepTime.Content.Skills;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;

namespace DeepTime.Tests.Game.Rpg;

public sealed class CastingTests : IDisposable
{
    // A second of mana coming back may fall within a wait.
    private const float Recovery = 1.01f;

    // Wild animals heal a little as they stand.
    private const float Healing = 0.2f;

    private readonly Arena arena = new();

    private PlayerSkills Skills => arena.Player.Node.Require<PlayerSkills>();

    private static Player Owner => Player.Instance!;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The two refusals differ: an unlearned skill, at level 0, fails silently, while missing mana
    /// brings a prompt. The mana is set just one below the cost to test the limit itself.
    /// </summary>
    [Fact]
    public void An_unlearned_skill_or_one_beyond_the_mana_is_refused_and_costs_nothing()
    {
        var shield = Skills.GetSkillIndexByName(ShieldSkill.BuffName);
        Assert.Equal(0, Skills.skills[shield].level);
        Assert.False(Skills.TryCast(shield));

        Assert.Null(Arena.PopUp);
        var stomp = Learned(SkillCatalogue.Stomp);
        SetMana(SkillCatalogue.Stomp.manaCosts.Get(1) - 1);
        Assert.False(Skills.TryCast(stomp));
        Assert.Equal(("Not enough mana", "Stomp"), (Arena.PopUp?.Header.Text, Arena.PopUp?.Description.Text));
        arena.Game.Seconds(0.5f);
        // A current of -1 means that no cast is under way.
        Assert.Equal((-1, 0), (Skills.current, Skills.buffs.Count));
        Assert.Equal(SkillCatalogue.Stomp.manaCosts.Get(1) - 1, Owner.CurrentMana, Recovery);
    }

    /// <summary>
    /// Mana equal to the cost is enough. It is still whole halfway through the cast, so payment
    /// comes at the end.
    /// </summary>
    [Fact]
    public void A_cast_takes_effect_after_its_cast_time_then_pays_its_mana_and_cools_down()
    {
        var stomp = Learned(SkillCatalogue.Stomp);
        var cost = SkillCatalogue.Stomp.manaCosts.Get(1);
        SetMana(cost);

        Assert.True(Skills.TryCast(stomp));
        arena.Game.Seconds(SkillCatalogue.Stomp.castTime.Get(1) / 2);
        Assert.True(Skills.skills[stomp].IsCasting());
        Assert.Equal(cost, Owner.CurrentMana, Recovery);

        arena.Game.Seconds(SkillCatalogue.Stomp.castTime.Get(1));
        Assert.Equal(0, Owner.CurrentMana, Recovery);
        var cooldown = SkillCatalogue.Stomp.cooldown.Get(1);
        // One and a half cast times have passed, so the cooldown has already run for a moment;
        // hence the margin of 0.3 seconds.
        Assert.InRange(Skills.skills[stomp].CooldownRemaining(), cooldown - 0.3f, cooldown);

        SetMana(Player.MaxMana);
        Assert.False(Skills.TryCast(stomp));
        Assert.Equal("Not ready yet", Arena.PopUp?.Header.Text);
        Assert.Equal(Player.MaxMana, Owner.CurrentMana);
        arena.Game.Seconds(cooldown);
        Assert.True(Skills.TryCast(stomp));
    }

    /// <summary>
    /// Freeze is dropped before its cast time ends, so it must leave no frost, take no mana and
    /// start no cooldown. Only the price of Stomp is missing.
    /// </summary>
    [Fact]
    public void A_second_cast_drops_the_first_which_neither_acts_nor_costs()
    {
        var (freeze, stomp) = (Learned(SkillCatalogue.Freeze), Learned(SkillCatalogue.Stomp));
        SetMana(Player.MaxMana);

        Skills.TryCast(freeze);
        Skills.TryCast(stomp);
        arena.Game.Seconds(1);

        Assert.Empty(App.World.All<Frozen>().ToList());
        Assert.Equal(Player.MaxMana - SkillCatalogue.Stomp.manaCosts.Get(1), Owner.CurrentMana, Recovery);
        Assert.Equal(0, Skills.skills[freeze].CooldownRemaining());
    }

    [Fact]
    public void A_cooldown_bonus_larger_than_the_cooldown_leaves_the_skill_ready_at_once()
    {
        // Any item fits any slot, so five of the best claw take ten seconds off.
        var claw = new Item(ScriptableItem.dict!["MeteoriteClaw"]);
        var equipment = arena.Player.Node.Require<PlayerEquipment>();
        for (var i = 0; i < equipment.slots.Count; i++)
            equipment.slots[i] = new(claw, 1);
        // Slots written directly do not update the bonuses, so they are worked out again here
        // before CooldownBonus is read.
        Owner.RefreshEquip();
        Assert.True(Owner.CooldownBonus > SkillCatalogue.Stomp.cooldown.Get(1));

        var stomp = Learned(SkillCatalogue.Stomp);
        Skills.TryCast(stomp);
        arena.Game.Seconds(0.5f);
        Assert.True(Skills.skills[stomp].IsReady());
    }

    /// <summary>
    /// Stomp takes 20 from the animal 6 units away and misses the one at 22. The arrows take 25
    /// from both, so the losses end at 45 and 25.
    /// </summary>
    [Fact]
    public void Bursts_and_volleys_strike_each_wild_animal_in_their_reach_once_and_never_the_player()
    {
        var (near, far) = (arena.AddWild(new(6, 0, 0)), arena.AddWild(new(0, 0, 22)));
        var (stomp, arrows) = (Learned(SkillCatalogue.Stomp), Learned(SkillCatalogue.IceArrows));
        SetMana(Player.MaxMana);

        Skills.TryCast(stomp);
        arena.Game.Seconds(0.5f);
        Assert.Equal(["-20"], Arena.Numbers);
        arena.Game.Seconds(0.5f);
        Assert.Equal(20, Lost(near), Healing);
        Assert.Equal(0, Lost(far), Healing);

        Skills.TryCast(arrows);
        arena.Game.Seconds(2);
        Assert.Equal(45, Lost(near), Healing);
        Assert.Equal(25, Lost(far), Healing);
        Assert.Equal(arena.Player.MaxHealth, arena.Player.Health);
    }

    [Fact]
    public void Frost_freezes_each_animal_it_reaches_under_one_overlay_until_the_overlay_thaws_it()
    {
        var (caught, spared) = (arena.AddWild(new(8, 0, 0)), arena.AddWild(new(0, 0, 40)));
        var hide = caught.rend[0].Material.Colours[MaterialKeys.Body1];
        var freeze = Learned(SkillCatalogue.Freeze);
        SetMana(Player.MaxMana);

        Skills.TryCast(freeze);
        arena.Game.Seconds(1);
        var area = App.World.Find<Frozen>()!.Node.Position;
        // A second frost area is laid on the same spot while the first still holds the animal. It
        // must not add an overlay, nor take the icy colour for the hide's own, which would spoil
        // the thaw.
        App.World.Add(SkillTemplates.FrostArea.Build()).LocalPosition = area;
        arena.Game.Seconds(0.2f);

        Assert.Equal((true, false, false), (caught.isFrozen, spared.isFrozen, arena.Player.isFrozen));
        Assert.Single(caught.Node.GetAllInChildren<IceOverlay>());
        Assert.NotEqual(hide, caught.rend[0].Material.Colours[MaterialKeys.Body1]);

        arena.Game.Seconds(SkillCatalogue.Freeze.releaseTime.Get(1));
        Assert.False(caught.isFrozen);
        Assert.Empty(caught.Node.GetAllInChildren<IceOverlay>());
        Assert.Equal(hide, caught.rend[0].Material.Colours[MaterialKeys.Body1]);
    }

    [Fact]
    public void The_shield_turns_aside_blows_while_it_lasts_and_a_second_cast_keeps_its_one_shell()
    {
        var attacker = arena.AddWild(new(0, 0, 20));
        attacker.DamageMultiplier = 50;
        // An unrelated effect already hangs on the player, so the shield has to recognise its own
        // by more than the component's type. It accounts for one of the two effects counted later.
        arena.Player.Node.AddChild(new("Aura", new BuffSkillEffect { buffName = "Aura" }));
        var shield = Learned(SkillCatalogue.Shield);
        SetMana(Player.MaxMana);

        Skills.TryCast(shield);
        arena.Game.Seconds(1);
        // Ending the cooldown by hand allows a second cast while the first shield still stands.
        // The changed copy must be put back into the list to count.
        Skills.skills[shield] = Skills.skills[shield] with { cooldownEnd = App.Clock.Now };
        SetMana(Player.MaxMana);
        Skills.TryCast(shield);
        arena.Game.Seconds(1);
        Assert.Single(Skills.buffs);
        Assert.Single(Shells());
        Assert.Equal(2, arena.Player.Node.GetAllInChildren<BuffSkillEffect>().Count);

        arena.Touch(attacker, arena.Player, HitZone.Jaw);
        Assert.Equal(arena.Player.MaxHealth, arena.Player.Health);
        Assert.NotNull(App.World.FindNode("ShieldSparks"));

        // Half a second of buff time is now left, counted from the second cast call. The first
        // cast was a second earlier and would have run out by now, so the remaining shell proves
        // the renewal.
        arena.Game.Seconds(SkillCatalogue.Shield.buffTime.Get(1) - 1.5f);
        Assert.Single(Shells());
        arena.Game.Seconds(1);
        Assert.Equal((0, 0), (Skills.buffs.Count, Shells().Count));
        arena.Touch(attacker, arena.Player, HitZone.Jaw);
        Assert.True(arena.Player.Health < arena.Player.MaxHealth);
    }

    /// <summary>
    /// The buff time is 5 with 5 more for each further level, so the second cast, at level 2, lasts
    /// 10 seconds. The buff is replaced, but its effects add up to two. With health at 0, a third
    /// cast hangs none.
    /// </summary>
    [Fact]
    public void A_self_buff_cast_again_renews_its_one_buff_and_hangs_another_effect_on_a_living_caster()
    {
        var aura = new SelfBuffSkill
        {
            name = "Aura",
            buffTime = new(5, 5),
            effect = new(() => new("Aura", new BuffSkillEffect())),
        };
        var caster = arena.Player.Node;
        aura.Apply(caster, 1, caster.Forward);
        arena.Game.Seconds(1);
        aura.Apply(caster, 2, caster.Forward);

        var buff = Assert.Single(Skills.buffs);
        Assert.Equal(2, buff.level);
        Assert.Equal(10, buff.BuffTimeRemaining(), 0.05f);
        var effects = caster.GetAllInChildren<BuffSkillEffect>();
        Assert.Equal(2, effects.Count);
        Assert.All(effects, effect => Assert.Equal(("Aura", caster), (effect.buffName, effect.target)));

        arena.Player.Health = 0;
        aura.Apply(caster, 1, caster.Forward);
        Assert.Equal(2, caster.GetAllInChildren<BuffSkillEffect>().Count);
    }

    /// <summary>
    /// The skill still counts as cast, since its cooldown runs, although no Teleport node remains.
    /// </summary>
    [Fact]
    public void A_teleport_cast_away_from_the_map_interface_leaves_nothing_behind()
    {
        var teleport = Learned(SkillCatalogue.Teleport);
        SetMana(Player.MaxMana);

        Skills.TryCast(teleport);
        arena.Game.Seconds(SkillCatalogue.Teleport.castTime.Get(1) + 0.5f);
        Assert.Null(App.World.FindNode("Teleport"));
        Assert.True(Skills.skills[teleport].CooldownRemaining() > 0);
    }

    /// <summary>
    /// AddMana takes a change, so the difference is passed; it is negative when the mana has to
    /// fall.
    /// </summary>
    private static void SetMana(float mana) => Owner.AddMana(mana - Owner.CurrentMana);

    private static float Lost(Creature animal) => animal.MaxHealth - animal.Health;

    /// <summary>
    /// Destroyed nodes are left out, so the count covers only shells that still stand.
    /// </summary>
    private List<Node> Shells() =>
        [.. arena.Player.Node.GetAllInChildren<Shield>().Select(shell => shell.Node).Where(node => !node.IsDestroyed)];

    /// <summary>
    /// Level 1 is the lowest that can be cast. The skill is changed as a copy and stored back, and
    /// the returned index is what TryCast expects.
    /// </summary>
    private int Learned(ScriptableSkill definition)
    {
        var index = Skills.GetSkillIndexByName(definition.name);
        Skills.skills[index] = Skills.skills[index] with { level = 1 };
        return index;
    }
}
