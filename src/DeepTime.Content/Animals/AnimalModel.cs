using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Animals;

/// <summary>Puts an animal's bones, skin, animator and colliders together.</summary>
public static class AnimalModel
{
    public const string SnoutName = "Snout";

    /// <summary>The front of the skull on its axis, in the skull's own units.</summary>
    private static readonly Vector3 SnoutTip = Vector3.UnitZ;

    /// <summary>Does the slow work of <see cref="Build"/> ahead of time, on any thread.</summary>
    public static void Prepare(AnimalDesign design)
    {
        BodyMesh.Levels(design.Body);
        design.Graph(AnimalRole.Wild);
    }

    /// <summary>
    /// The root of an animal at scale 1, with its origin among the soles and facing +Z. It carries the animator. Its first
    /// child is the model, named after the species, which carries the skin and whose first child is the hip bone.
    /// </summary>
    /// <param name="material">The skin's material; the species' own hide by default.</param>
    public static Node Build(AnimalDesign design, AnimalRole role, Material? material = null)
    {
        var (body, skeleton) = (design.Body, design.Skeleton);
        var layer = role == AnimalRole.Player ? Layers.Player : Layers.Default;
        var skin = BodyModel.Build(body, skeleton, material ?? HideMaterial.Create(body));
        Node[] bones = [.. skin.Bones];

        // The game carries the origin at the mean height of the feet, so on a slope it must lie midway between them.
        skin.Node.LocalPosition =
            Vectors.Back * design.Figure.Legs.Select(leg => leg.Ankle.Position.Z).DefaultIfEmpty().Average();

        if (design.Figure.IsWinged)
        {
            var reach = Vectors.Right * design.Figure.WingSpan / 2;
            skin.Envelope = skin.Levels[0].Bounds.Including(reach).Including(-reach);
        }

        if (body.Rig.TravelsTailFirst && role != AnimalRole.Preview)
            skin.Node.LocalRotation = Rotations.About(Vectors.Up, 180);
        skin.Node.LocalPosition += Vectors.Back.Rotated(skin.Node.LocalRotation) * body.Pivot;

        // The head's second child, after the jaw, marks the tip of its snout, by which a species that bites with its
        // whole head takes its reach.
        var snout = Vector3.Transform(skeleton.Backbone.FromSkull(SnoutTip), skeleton.Head.InverseRestPose);
        bones[skeleton.Head.Index].AddChild(new Node(SnoutName) { LocalPosition = snout });

        // Colliders come after all the bones, because the game finds bones by their place among the children.
        foreach (var shape in ColliderShape.Of(body, skeleton))
            bones[shape.Bone.Index].AddChild(ColliderNode(shape, layer));

        if (!body.IsLegless)
        {
            skin.Node.Add(GroundClearance.OfNeck(skeleton, skin));
            skin.Node.Add(GroundClearance.OfTail(skeleton, skin));
        }
        return new Node(body.Name, new Animator(design.Graph(role), bones)) { Layer = layer }.With(skin.Node);
    }

    /// <summary>
    /// A collider's node points its up along its capsule, from the joint outward, because a blow that lands through it
    /// throws the foe along its up: out in front of the jaws or the head, where the next bite lands and the view shows
    /// it, rather than back under the biter's own body.
    /// </summary>
    private static Node ColliderNode(ColliderShape shape, int layer)
    {
        var toBone = shape.Bone.InverseRestPose;
        var (start, end) = (Vector3.Transform(shape.Start, toBone), Vector3.Transform(shape.End, toBone));
        var along = start == end ? Quaternion.Identity : Rotations.Between(Vectors.Up, end - start);
        var toNode = along.Inverse();
        var capsule = new CapsuleCollider(start.Rotated(toNode), end.Rotated(toNode), shape.Radius)
        {
            IgnoresTerrain = shape.Bone.Parent >= 0,
        };
        return new Node(
            shape.Name,
            capsule,
            new DamageArea { multiplier = shape.Harm },
            new HitZoneMark { Zone = shape.Zone }
        )
        {
            Layer = layer,
            LocalRotation = along,
        };
    }
}
