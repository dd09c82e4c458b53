using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>Something that breaks when the player runs into it.</summary>
public sealed class Props : Component, ITriggerEnterHandler
{
    private const float Density = 2.75f;

    /// <summary>Every part gets the same shove, which would fire a lighter one out of sight.</summary>
    private const float LeastMass = 1.5f;

    private const float PartAngularDamping = 0.6f;
    private const float ForcePerStrength = 80;
    private const float Lift = 1.7f;
    private const float Torque = 1000;
    private const int MostSkew = 20;
    private const float PartSeconds = 5;

    public required Sound CollisionSound { get; init; }

    /// <summary>
    /// Whether its parts fly apart, rather than vanish with it. They are the views that it keeps hidden while it
    /// stands, when one whole view is cheaper to draw.
    /// </summary>
    public bool IsDetachChild { get; init; }

    public float DefaultStrength { get; init; } = 5;
    public float DefaultDrag { get; init; } = 0.9f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Player)
            return;

        AudioManager.Instance?.PlaySound(CollisionSound);
        SpawnManager.Instance?.SpawnEffect(Node.Position, EffectPaths.Interact);
        Node.Require<Collider>().Enabled = false;
        if (IsDetachChild)
        {
            foreach (var part in Node.GetAllInChildren<MeshView>().Where(view => !view.Enabled))
            {
                part.Enabled = true;
                Throw(part, other.Owner);
            }
        }
        Node.Destroy();
        Node.Get<QuestMessageEvents>()?.Send(0);
    }

    private void Throw(MeshView view, Node breaker)
    {
        var (part, box) = (view.Node, view.Levels[0].Bounds);
        part.SetParent(null, keepWorldPose: true);

        var size = 2 * box.Extents * part.Scale;
        var body = part.Add(
            new Body
            {
                Mass = MathF.Max(Density * size.X * size.Y * size.Z, LeastMass),
                UsesGravity = true,
                Tumbles = true,
                LinearDamping = DefaultDrag,
                AngularDamping = PartAngularDamping,
            }
        );
        // The pieces fly up from under the animal, and would stop it in its tracks.
        var collider = part.Add(new BoxCollider(box.Centre, 2 * box.Extents));
        breaker.GetAllInChildren<Collider>().ForEach(collider.Ignore);

        var outward = (part.Position - Node.Position).Normalized();
        var upward = Vectors.Up * (Lift + App.Random.Range(0.3f, 1) * body.Mass);
        var skew = App.Random.Integer(-MostSkew, MostSkew + 1);
        body.AddForce(DefaultStrength * ForcePerStrength * (outward + upward));
        body.AddTorque(Torque * outward.Rotated(Rotations.About(Vectors.Up, skew + 90)));
        part.Destroy(PartSeconds + App.Random.Range(0f, 1));
    }
}
