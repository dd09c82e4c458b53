using DeepTime.Engine.Particles;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Follows the front of the spray on its node, and hurts the first animal that it reaches.</summary>
/// <param name="speed">Along the node's up, in the node's units.</param>
/// <param name="gravity">The pull on the spray, in the same units.</param>
/// <param name="radius">Half the breadth of the front.</param>
public sealed class SpitHit(ParticleEffect spray, float speed, float gravity, float radius) : Component, IStepHandler
{
    private readonly List<Collider> touched = [];
    private float age;
    private bool isSpent;

    public void Step()
    {
        if (!spray.IsPlaying)
            (age, isSpent) = (0, false);
        else if (!isSpent)
            Advance();
    }

    private void Advance()
    {
        age += Clock.StepSeconds;
        var scale = Node.Scale.X;
        var front = Node.Position + (Node.Up * speed + Vectors.Down * gravity * age / 2) * age * scale;
        Casts.Overlap(front, radius * scale, touched, Layers.Mask(Layers.Default));
        foreach (var collider in touched)
        {
            if (collider.Node.Root.Get<Creature>() is not { } victim)
                continue;
            victim.BeSpatOn(Node.Root.Require<Creature>(), front);
            isSpent = true;
            return;
        }
    }
}
