using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// What shows a buff on the animal that has it, sized to that animal. The shield's also throws sparks where a blow
/// lands on it, and goes when its time is up.
/// </summary>
public sealed class BuffSkillEffect : Component
{
    /// <summary>Multiplies the largest half-extent of the wearer's body, for a shell that clears all of it.</summary>
    public const float BodyMultiple = 4;

    /// <summary>Below this, the player's own shield size stands for none.</summary>
    private const float LeastShieldSize = 0.1f;

    private Routine? expiry;

    /// <summary>The effect's own body, which never touches its wearer.</summary>
    public Collider? collider { get; init; }

    public IReadOnlyList<Template> EffectOnCollision { get; init; } = [];

    /// <summary>How much further into the surface a spark faces than the contact's normal, in world units.</summary>
    public float CollisionOffset { get; init; }

    public bool CollisionEffectInWorldSpace { get; init; } = true;

    /// <summary>In seconds.</summary>
    public float CollisionEffectDestroyTimeDelay { get; init; } = 5;

    public Node? caster { get; set; }
    public Node? target { get; set; }
    public Vector3 direction { get; set; }

    /// <summary>The buff skill that hung it.</summary>
    public string buffName { get; set; } = "";

    /// <summary>In seconds, from the last refresh.</summary>
    public float destroyAfter { get; set; } = 10;

    public float scaleStart { get; private set; } = 1;

    /// <summary>The sized scale over <see cref="scaleStart"/>; sparks grow by it too.</summary>
    public float scaleValue { get; private set; } = 1;

    public void RefreshBuff()
    {
        expiry?.Stop();
        expiry = After(destroyAfter, DestroySelf);
    }

    public void DestroySelf() => Node.Destroy();

    /// <summary>Throws sparks at the point of a blow, facing into the shield.</summary>
    public void OnHit(Contact contact, Node? sender = null)
    {
        var inward = contact.Point - contact.Normal * (1 + CollisionOffset);
        foreach (var template in EffectOnCollision)
        {
            var spark = template.Build();
            spark.SetLocalPose(contact.Point, Rotations.Look(inward - contact.Point));
            spark.LocalScale *= scaleValue;
            App.World.Add(spark);
            if (!CollisionEffectInWorldSpace)
                spark.SetParent(Node, keepWorldPose: true);
            spark.Destroy(CollisionEffectDestroyTimeDelay);
        }
    }

    protected override void OnStart()
    {
        IgnoreWearer();
        scaleStart = Node.LocalScale.X;
        if (Player.Instance is { ShieldSize: > LeastShieldSize } player)
            (Node.LocalScale, Node.LocalPosition) = (new(player.ShieldSize), player.ShieldPos);
        else if (Player.Instance is { } wearer)
            Node.LocalScale = new(BodyMultiple * MaxOf(wearer.PlayerCreature.boxscale) / ParentScale());
        Node.LocalRotation = Quaternion.Identity;
        scaleValue = Node.LocalScale.X / scaleStart;
    }

    private static float MaxOf(Vector3 extents) => MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));

    private void IgnoreWearer()
    {
        if (collider is null || caster is null)
            return;
        foreach (var own in caster.GetAllInChildren<Collider>())
            collider.Ignore(own);
    }

    /// <summary>The sizes are the world's, and the wearer's node is scaled to its species.</summary>
    private float ParentScale() => Node.Parent is { } parent && parent.Scale.X > 0 ? parent.Scale.X : 1;
}
