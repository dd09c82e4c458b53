namespace DeepTime.Engine.Physics;

/// <summary>Something that bodies can touch and casts can hit. It is on its node's layer.</summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers of the colliders that it can touch. A wide trigger that names few costs the rest nothing.</summary>
    public int TouchMask { get; init; } = Layers.All;

    /// <summary>Whether it passes through the ground and the trees, as a neck or a tail must.</summary>
    public bool IgnoresTerrain { get; set; }

    /// <summary>The body it moves with: the nearest one at or above its node.</summary>
    public Body? Body { get; private protected set; }

    /// <summary>The node that answers for it: its body's or, without one, its own.</summary>
    public Node Owner => Body?.Node ?? Node;

    internal bool MeetsTerrain => !IsTrigger && !IgnoresTerrain;

    /// <summary>Lets two colliders pass through each other unreported.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;
}
