/*
 * Checks the timed buffs and the frost bomb of BuffManager against a live Arena. A test applies an
 * effect, reads the player or a wild animal at once, then lets game time run and reads again to
 * see the effect end. Waits are stretched by CheckSeconds, because an effect outlasts its time
 * until the next check. Buffs and Player are looked up through static instances, so they have
 * meaning only while the arena exists.
 */
using DeepTime.Content.Items;
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;

namespace DeepTime.Tests.Game.Rpg;

public sealed class BuffManagerTests : IDisposable
{
    // A buff ends at the first check after its time, and the checks are half a second apart.
    private const float CheckSeconds = 0.5f;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    private static BuffManager Buffs => BuffManager.Instance;

    private static Player Player => Player.Instance!;

    /// <summary>
    /// Stacking would give 1.44 times the speed; a renewal must stay at 1.2. The wait of 19.5
    /// seconds after the second dose also runs past the end of the first, which must not cut the
    /// second short.
    /// </summary>
    [Fact]
    public void A_second_haste_starts_again_from_the_speed_before_the_first_and_ends_twenty_seconds_later()
    {
        var before = Player.MoveSpeed;
        Buffs.ApplyBuff(BuffType.Speed, 1.2f, 20, "Haste Elixir");
        arena.Game.Seconds(10);
        Buffs.ApplyBuff(BuffType.Speed, 1.2f, 20, "Haste Elixir");
        Assert.Equal(before * 1.2f, Player.MoveSpeed, 1e-4f);

        arena.Game.Seconds(20 - CheckSeconds);
        Assert.Equal(before * 1.2f, Player.MoveSpeed, 1e-4f);
        arena.Game.Seconds(2 * CheckSeconds);
        Assert.Equal(before, Player.MoveSpeed);
        Assert.Empty(Buffs.ActiveBuffs);
    }

    /// <summary>
    /// The wait is 31 seconds: the buff's 30 and two checks to spare.
    /// </summary>
    [Fact]
    public void A_berserk_tonic_raises_the_players_hits_for_thirty_seconds()
    {
        var plain = Player.GetBaseAttack();
        Buffs.ApplyBuff(BuffType.Attack, 1.25f, 30, "Berserk Tonic");
        Assert.Equal(1.25f * plain, Player.PlayerAttack, 1e-5f);

        arena.Game.Seconds(30 + 2 * CheckSeconds);
        Assert.Equal(plain, Player.PlayerAttack);
    }

    [Fact]
    public void An_ironhide_draught_makes_what_is_worn_guard_better_against_a_bite()
    {
        var node = arena.Player.Node;
        node.Require<PlayerInventory>().Add(new(ScriptableItem.dict!["MeteoriteMantle"]), 1);
        node.Require<PlayerEquipment>().OnDragAndDrop_InventorySlot_EquipmentSlot(0, 2);
        arena.Player.ArmorMultiplier = 1;
        var biter = arena.AddWild(new(-20, 0, 20));
        biter.DamageMultiplier = 50;

        // The buff multiplies only what is worn: 6 times 1.25 is 7.5, and 1 more makes 8.5.
        // Raising the animal's own armour as well would give 8.75 and a loss of 5.71, not 5.88,
        // which the tolerance of 0.11 still tells apart.
        var plain = Bite(biter);
        Buffs.ApplyBuff(BuffType.Defense, 1.25f, 30, "Ironhide Draught");
        var guarded = Bite(biter);

        // The animal's own armour is 1, and the mantle adds 6.
        Assert.Equal((50 / 7f, 50 / 8.5f), (plain, guarded), new NearPair(0.11f));
    }

    /// <summary>
    /// The bomb takes 120 health within 8 units and slows by 0.4 for 5 seconds, leaving speed at
    /// 0.6. The charging animal gets 500 health so that it lives to be slowed and then released.
    /// </summary>
    [Fact]
    public void A_frost_bomb_hurts_and_slows_wild_animals_within_reach_only_even_in_a_charge()
    {
        var near = arena.AddWild(new(4, 0, 0));
        var far = arena.AddWild(new(30, 0, 0));
        var charging = arena.AddWild(new(-4, 0, 4));
        (near.Health, charging.MaxHealth, charging.Health) = (50, 500, 500);
        // A charge keeps the drive it began with, which the slow must reach all the same.
        Arena.Strike(charging, true);
        arena.Game.Seconds(0.2f);
        var drive = charging.speed;
        var point = arena.Player.Node.Position;

        Buffs.UseFrostBomb(point, 120, 8, 5, 0.4f);

        // No time has passed since the burst, so the raw health of 50 less 120 still shows as -70.
        Assert.Equal((-70f, 100f, 100f), (near.Health, far.Health, arena.Player.Health));
        Assert.Equal((0.6f, 1f, 1f), (near.AnimSpeed, far.AnimSpeed, arena.Player.AnimSpeed));
        arena.Game.Seconds(1);
        // Its own health check lays the one it killed down, and its bar holds its health at nothing.
        Assert.Equal((0f, Behaviour.Dead), (near.Health, near.behavior));
        Assert.Equal(0.6f * drive, charging.speed, 1e-4f);
        arena.Game.Seconds(4 + 2 * CheckSeconds);
        Assert.Equal((1f, drive), (charging.AnimSpeed, charging.speed));
    }

    /// <summary>
    /// The victims stand 40 units apart, well beyond the reach of 8, so each bomb catches one. Only
    /// 2 of the first bomb's 5 seconds are over, so its victim is freed by the second bomb and not
    /// by time.
    /// </summary>
    [Fact]
    public void A_second_frost_bomb_frees_the_first_ones_victims_before_slowing_its_own()
    {
        var first = arena.AddWild(new(20, 0, 20));
        var second = arena.AddWild(new(-20, 0, 20));

        Buffs.UseFrostBomb(first.Node.Position, 10, 8, 5, 0.4f);
        Assert.Equal(0.6f, first.AnimSpeed);
        arena.Game.Seconds(2);
        Buffs.UseFrostBomb(second.Node.Position, 10, 8, 5, 0.4f);

        Assert.Equal((1f, 0.6f), (first.AnimSpeed, second.AnimSpeed));
        Assert.Equal(1, Buffs.FrostBombTargetCount);
    }

    [Fact]
    public void A_thrown_frost_bomb_bursts_ahead_of_the_animal_with_its_effect_and_prompt()
    {
        var bag = arena.Player.Node.Require<PlayerInventory>();
        var bomb = PotionCatalogue.FrostBomb.Definition;
        bag.slots[0] = new(new(bomb), 1);
        var prey = arena.AddWild(arena.Player.Node.Forward * 2);

        bomb.Use(bag, 0);

        Assert.Equal(prey.MaxHealth - 120, prey.Health, 0.2f);
        Assert.Equal("Frost Bomb", Arena.PopUp?.Header.Text);
        Assert.Contains(
            App.World.All<ParticleEffect>().ToList(),
            effect => effect.Node.Name == PotionItem.FrostBombMobileEffect
        );
    }

    /// <summary>
    /// Health is filled before the wait, so the result is the loss from this one bite, whatever
    /// came earlier.
    /// </summary>
    private float Bite(Creature biter)
    {
        arena.Player.Health = arena.Player.MaxHealth;
        arena.Game.Seconds(1.1f);
        arena.Touch(biter, arena.Player, HitZone.Jaw);
        return arena.Player.MaxHealth - arena.Player.Health;
    }

    private sealed class NearPair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Nearness within a tolerance cannot be matched by a hash, so all pairs share one code,
        /// and pairs that count as equal never differ in it.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
