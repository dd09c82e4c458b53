/*
 * Runs a rooted enemy from physics events and the frame loop. A player's body entering the trigger
 * sets the target and makes the colliders solid; frames then count down the delay between bites,
 * start attacks on a cooldown and turn it toward the target. Contact with the player either bites
 * it, lowering Health through SetBlood, or kills it outright. Both kinds of death go through Die,
 * which sets IsDeath, and the frame, contact and trigger handlers do nothing more from then on.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

/// <summary>A rooted flesh-eater. It rears up when the player comes near, turns to follow, and snaps at what is in range.</summary>
public sealed class Elongata : Component, IFrameHandler, IContactHandler, ITriggerEnterHandler, ITriggerExitHandler
{
    public const string AttackTag = "Attack";

    private const float MaxHealth = 100;
    private const float LeastDamage = 5;
    private const float MostDamage = 10;
    private const float Armour = 4000;
    private const int HitFrames = 50;
    private const float TurnRate = 2;
    private const float BloodSeconds = 1;
    private const float CorpseSeconds = 6;

    // The numbers of the messages that its quest message events send, by how it died.
    private const int KilledMessage = 0;
    private const int TouchedMessage = 1;

    private bool CanAttack;
    /// <summary>
    /// Taken from the visitor's CanAttack on entry. While false it neither turns nor attacks, yet a
    /// touch can still kill it.
    /// </summary>
    private bool IsActive = true;
    /// <summary>
    /// The clock time at which the last attack began, not the time remaining.
    /// </summary>
    private float CurrentCD;
    /// <summary>
    /// Frames left until another bite counts. It falls only in frames that get past the guard in
    /// Frame.
    /// </summary>
    private int lastHit;

    public static IReadOnlyList<Parameter> Attacks { get; } = [new("Attack0"), new("Attack1"), new("Attack2")];
    public static IReadOnlyList<Parameter> Hits { get; } = [new("Hit0"), new("Hit1")];
    public static Parameter Death { get; } = new("Death");

    /// <summary>The attacking part, hidden until the player first comes near.</summary>
    public required Node ChildItem { get; init; }

    public required Animator AniSet { get; init; }
    public required GetFollowBlood FollowBlood { get; init; }

    /// <summary>What makes it solid while the player is near.</summary>
    public required IReadOnlyList<Collider> ColliderSet { get; init; }

    public required Speaker AudioSet { get; init; }

    /// <summary>One for each of the <see cref="Attacks"/>.</summary>
    public required IReadOnlyList<Sound> AttackClip { get; init; }

    /// <summary>One for each of the <see cref="Hits"/>.</summary>
    public required IReadOnlyList<Sound> PainClip { get; init; }

    /// <summary>The seconds between attacks.</summary>
    public float AttackCD { get; init; } = 6;

    public float AttackRange { get; init; } = 10;

    public Node? Target { get; private set; }
    public float Health { get; private set; } = MaxHealth;
    public bool IsDeath { get; private set; }

    public bool IsAttacking => AniSet.Current.Tag == AttackTag;

    public void Frame()
    {
        if (!IsActive || IsDeath || Target is null)
        {
            CanAttack = false;
            return;
        }

        lastHit = Math.Max(lastHit - 1, 0);
        // CanAttack still holds the previous frame's range check, so a target that comes into
        // range is attacked one frame later at the earliest.
        if (CanAttack && App.Clock.Now - CurrentCD >= AttackCD)
            Attack();

        var toTarget = Target.Position - Node.Position;
        CanAttack = toTarget.Length() <= AttackRange;
        // The way to the target is not normalised, so a farther target swings the facing faster.
        // With a delta of 0.02 the share is 0.04, and a target 10 units straight to the side gives
        // 0.96 forward and 0.4 sideways, a turn of about 23 degrees.
        var turned = Vector3.Lerp(Node.Forward, toTarget.Flat(), Scalar.Clamp01(TurnRate * App.Clock.Delta));
        Node.Rotation = Rotations.Look(turned);
    }

    public void OnContact(Contact contact)
    {
        if (IsDeath || PlayerOwning(contact.Node) is not { } animal)
            return;

        // An animal that cannot attack kills it by touch alone, whatever Health is left. Any other
        // must be attacking, and lastHit keeps a lasting contact from biting again at once.
        if (!animal.CanAttack)
            Die(TouchedMessage);
        else if (lastHit == 0 && animal.OnAttack)
            BeBitten(animal, contact.Point);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsDeath || PlayerWithTrunk(other) is not { } animal)
            return;

        AudioSet.PlayOnce(AttackClip[0]);
        (ChildItem.Active, IsActive, Target) = (true, animal.CanAttack, animal.Node);
        SetSolid(true);
        if (IsActive)
            FollowBlood.Show();
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsDeath || Target is null || PlayerWithTrunk(other) is null)
            return;
        // A body can leave the trigger while still within attack range; the target is then kept
        // and the fight goes on.
        if (Vector3.Distance(Target.Position, Node.Position) < AttackRange)
            return;

        Target = null;
        SetSolid(false);
        FollowBlood.Hide();
    }

    public void SetBlood()
    {
        Health = Math.Clamp(Health, 0, MaxHealth);
        FollowBlood.Show();
        FollowBlood.SetBloodProgress(Health / MaxHealth);
        if (Health <= 0)
            Die(KilledMessage);
    }

    private static Creature? PlayerOwning(Node part) =>
        part.Root.Layer == Layers.Player ? part.Root.Get<Creature>() : null;

    private static Creature? PlayerWithTrunk(Collider collider) =>
        HitZones.Of(collider.Node) == HitZone.Body ? PlayerOwning(collider.Node) : null;

    private void Attack()
    {
        CurrentCD = App.Clock.Now;
        // One index picks both the trigger and the sound, so AttackClip must be at least as long
        // as Attacks.
        var choice = App.Random.Integer(0, Attacks.Count);
        AniSet.SetTrigger(Attacks[choice]);
        AudioSet.PlayOnce(AttackClip[choice]);
    }

    private void BeBitten(Creature animal, Vector3 point)
    {
        lastHit = HitFrames;
        // If the multiplier and bonus add up to 8000 and PlayerAttack is 1, strength is 3 and the
        // bite takes 8. Without a player the multiplier counts undivided, held down only by the
        // clamp below.
        var strength = Player.Instance is { } player
            ? (animal.DamageMultiplier + player.DamageBouns) / Armour + Player.PlayerAttack
            : animal.DamageMultiplier;

        var choice = App.Random.Integer(0, Hits.Count);
        AudioSet.PlayOnce(PainClip[choice]);
        if (Pool.Current is { } pool && Manager.OnMainCamera?.blood is { } template)
        {
            var blood = pool.Take(template, point);
            blood.LocalScale = Vector3.One;
            pool.Return(blood, BloodSeconds);
        }

        // A bite takes 5 to 10, so full health lasts 10 to 20 bites.
        Health -= Math.Clamp(strength + LeastDamage, LeastDamage, MostDamage);
        SetBlood();
        // SetBlood may just have called Die, and a flinch must not follow the death trigger. Next
        // is checked as well because an attack can be blending in while Current is still the
        // earlier state.
        if (!IsDeath && !IsAttacking && AniSet.Next?.Tag != AttackTag)
            AniSet.SetTrigger(Hits[choice]);
    }

    private void Die(int message)
    {
        IsDeath = true;
        SetSolid(false);
        AniSet.SetTrigger(Death);
        Node.Destroy(CorpseSeconds);
        Node.Get<QuestMessageEvents>()?.Send(message);
    }

    private void SetSolid(bool isSolid)
    {
        foreach (var collider in ColliderSet)
            collider.Enabled = isSolid;
    }
}
