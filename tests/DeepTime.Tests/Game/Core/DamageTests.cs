/*
 * Checks how much health an attack takes, by three ways: body parts that touch, blows through
 * Combat, and particle hits from skills. The arena supplies still animals, so a touch happens only
 * where Press lays a collider. Damage is read as the health missing from the maximum, and the
 * floating numbers are read from the arena's labels. Health heals in ticks, so the checks made
 * after time has passed allow a small tolerance.
 */
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Core;

public sealed class DamageTests : IDisposable
{
    // One tick of healing may fall within a test.
    private const float Tolerance = 0.11f;

    private readonly Arena arena = new();

    /// <summary>
    /// Follower, meat eater and plant eater are the same wild animal with different flags; Cast
    /// sets them.
    /// </summary>
    public enum Role
    {
        Player,
        Follower,
        MeatEater,
        PlantEater,
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Jaws take strength over armour: 50 / 5 = 10 from the player, 30 / 2 = 15 by a follower's
    /// trigger touch, and 1.08 times that, 16.2, in the other jaw rows that hurt. Strengths of 1
    /// and 600 give 5 and a third of 100 at the tail, far from the plain ratios of 1 and 300. A
    /// body part that is no weapon, or a follower against the player, takes nothing.
    /// </summary>
    [Theory]
    [InlineData(Role.Player, 30, HitZone.Jaw, Role.PlantEater, 2, false, 16.2f, true)]
    [InlineData(Role.Player, 30, HitZone.Jaw, Role.PlantEater, 2, true, 16.2f, true)]
    [InlineData(Role.Player, 1, HitZone.Head, Role.PlantEater, 1, false, 5 / 3f, true)]
    [InlineData(Role.Player, 1, HitZone.Tail, Role.MeatEater, 1, true, 5, true)]
    [InlineData(Role.Player, 30, HitZone.Body, Role.MeatEater, 1, false, 0, false)]
    [InlineData(Role.Follower, 30, HitZone.Jaw, Role.MeatEater, 2, false, 16.2f, true)]
    [InlineData(Role.Follower, 30, HitZone.Jaw, Role.MeatEater, 2, true, 15, false)]
    [InlineData(Role.Follower, 30, HitZone.Jaw, Role.Player, 1, false, 0, false)]
    [InlineData(Role.MeatEater, 600, HitZone.Tail, Role.PlantEater, 2, false, 100 / 3f, false)]
    [InlineData(Role.MeatEater, 50, HitZone.Jaw, Role.Player, 5, false, 10, false)]
    public void A_touch_hurts_once_by_strength_armour_and_zone_and_only_the_players_shows_a_number(
        Role attackerRole,
        float strength,
        HitZone zone,
        Role victimRole,
        float armour,
        bool byTrigger,
        float expected,
        bool showsNumber
    )
    {
        var (attacker, victim) = (Cast(attackerRole, x: -20), Cast(victimRole, x: 20));
        (attacker.DamageMultiplier, victim.ArmorMultiplier) = (strength, armour);
        // With byTrigger false the victim can be touched at its solid colliders alone.
        foreach (var collider in victim.Node.GetAllInChildren<Collider>().Where(collider => collider.IsTrigger))
            collider.Enabled = byTrigger;

        arena.Touch(attacker, victim, zone);

        Assert.Equal(expected, victim.MaxHealth - victim.Health, Tolerance);
        // The number drops the fraction, so 16.2 shows as -16 and 5 / 3 as -1.
        Assert.Equal(showsNumber ? [$"-{(int)expected}"] : [], Arena.Numbers);
        // The wound on the skin grows with the share of health lost: 16.2 of 100 gives 0.162.
        Assert.Equal(expected / 100, victim.rend[0].Material.Floats[MaterialKeys.WoundSpread], Tolerance / 100);
    }

    /// <summary>Jaws and head held on an animal together, touching it in every step, and by a trigger too.</summary>
    [Fact]
    public void A_bite_held_on_an_animal_hurts_it_once_a_second_however_many_parts_touch_it()
    {
        var (attacker, victim) = (arena.AddWild(new(-20, 0, 20)), arena.AddWild(new(20, 0, 20)));
        (attacker.DamageMultiplier, victim.ArmorMultiplier, victim.Herbivorous) = (10, 1, false);

        arena.Press(attacker, victim, seconds: 2.5f, strikes: true, HitZone.Jaw, HitZone.Jaw, HitZone.Head);

        // Bites land at about 0, 1 and 2 seconds, and 3 * 10 / 1 = 30. The longer time may hold a
        // second tick of healing, hence twice the tolerance.
        Assert.Equal(30, victim.MaxHealth - victim.Health, 2 * Tolerance);
    }

    /// <summary>A blow of 10 through the combat values, less the victim's defence of 1 at the first level.</summary>
    [Theory]
    [InlineData("Head", 14)]
    [InlineData("Root", 9)]
    [InlineData("Left_Leg", 7)]
    public void A_blow_does_most_at_the_head_and_least_at_a_leg(string bone, float dealt)
    {
        var victim = arena.AddWild(new(15, 0, 20));
        // The blow meets a defence only because the victim has a Combat of its own. The head gives
        // 10 * 1.5 - 1 = 14, the trunk 10 - 1 = 9 and the leg 10 * 0.8 - 1 = 7.
        victim.Node.Add(new Combat());
        var part = victim
            .Node.GetAllInChildren<Collider>()
            .First(collider => collider.Node.Parent == victim.Bone(bone));

        arena.Player.Node.Require<Combat>().DealDamageAt(victim.Node, 10, part.Node.Position, Vectors.Up, part);

        Assert.Equal(dealt, victim.MaxHealth - victim.Health, Tolerance);
    }

    /// <summary>
    /// No damage still takes 0.1 and shows as -0, and 250 is cut to 100. The last victim stands
    /// behind the camera, so it is hurt but shows no number.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0.1f, "-0")]
    [InlineData(250, 40, 100, "-100")]
    [InlineData(12, -150, 12, null)]
    public void Skill_damage_is_bounded_and_its_number_shows_briefly_unless_behind_the_camera(
        int damage,
        float ahead,
        float expected,
        string? number
    )
    {
        var victim = arena.AddWild(new(15, 0, ahead));
        victim.OnParticleHit(damage);

        // Read before any time passes, so no healing can fall in between and the tolerance can be
        // tight.
        Assert.Equal(expected, victim.MaxHealth - victim.Health, 1e-4f);
        Assert.Equal(number, Arena.Numbers.SingleOrDefault());
        arena.Game.Seconds(1.1f);
        Assert.Empty(Arena.Numbers);
    }

    /// <summary>
    /// The player keeps its own place and ignores x; the others stand 20 ahead of it, at x to the
    /// side.
    /// </summary>
    private Creature Cast(Role role, float x)
    {
        if (role == Role.Player)
        {
            arena.Player.CachRendMaterials();
            arena.Player.CanAttack = true;
            return arena.Player;
        }
        var animal = arena.AddWild(new(x, 0, 20));
        (animal.IsFollower, animal.Herbivorous) = (role == Role.Follower, role == Role.PlantEater);
        return animal;
    }
}
