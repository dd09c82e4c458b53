/*
 * Assembles the plant as a node tree: a root with the rosette, voice, blood bar and Elongata
 * behaviour, and under it the jointed stalk and a wide trigger sphere. One bone array, made first,
 * is shared by the animator, the skin and the colliders, so its order must suit them all. The
 * stalk starts inactive, and its colliders start disabled; Elongata is handed both.
 */
using DeepTime.Content.Sounds;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using static DeepTime.Content.Props.ElongataModel;

namespace DeepTime.Content.Props;

/// <summary>Puts the snapping plant together.</summary>
internal static class ElongataTemplate
{
    /// <summary>It rises well before the player is within its reach.</summary>
    private const float NoticeRange = 26;

    private const float BarHeight = 10;

    public static Node Build()
    {
        var bones = Bones();
        var material = new Material(Shading.Solid);
        var animator = new Animator(ElongataMotion.Graph, bones);
        // The stalk is modelled upright, so undoing a bone's rest pose is just a move down by its
        // height. These matrices must keep the order of the bones.
        var skin = new SkinnedView(material, Stalk)
        {
            Bones = bones,
            InverseRestPoses = [.. bones.Select((_, bone) => Modelling.At(Vectors.Down * HeightOf(bone)))],
        };
        var stalk = new Node("Stalk", animator, skin) { Active = false }.With(bones[0]);

        var voice = new Speaker { IsPositional = true };
        var bar = new GetFollowBlood { Offset = Vectors.Up * BarHeight };
        var plant = new Elongata
        {
            ChildItem = stalk,
            AniSet = animator,
            FollowBlood = bar,
            ColliderSet =
            [
                Solid(bones[0], length: 3 * SegmentLength, radius: 1.2f),
                Solid(bones[3], length: 3 * SegmentLength, radius: 0.7f),
                Solid(bones[Head], length: JawLength - 1, radius: JawWidth),
            ],
            AudioSet = voice,
            AttackClip = [.. PropSounds.Snaps.Select(recipe => recipe.Sound)],
            PainClip = [.. PropSounds.Squeals.Select(recipe => recipe.Sound)],
        };
        var senses = new Node("Senses", new SphereCollider(NoticeRange) { IsTrigger = true })
        {
            Layer = Layers.IgnoreRaycast,
        };
        return new Node(
            nameof(Elongata),
            new Body { IsKinematic = true },
            new MeshView(material, Rosette),
            voice,
            bar,
            plant
        ).With(stalk, senses);
    }

    private static Node[] Bones()
    {
        var bones = new Node[BoneCount];
        bones[0] = new("Stem0");
        // Parents must exist before their children, so this counts upwards. Min makes a chain as
        // far as Head and hangs the bones after it on Head itself, so that each jaw turns on its
        // own.
        for (var i = 1; i < BoneCount; i++)
            bones[i] = bones[Math.Min(i - 1, Head)].AddChild(new(i > Head ? $"Jaw{i - UpperJaw}" : $"Stem{i}"));
        return bones;
    }

    /// <summary>
    /// The capsule runs from the bone's origin up its own axis, so it follows that bone but stays
    /// straight where the stalk bends above it.
    /// </summary>
    private static CapsuleCollider Solid(Node bone, float length, float radius) =>
        bone.Add(
            new CapsuleCollider(Vector3.Zero, Vectors.Up * length, radius) { IgnoresTerrain = true, Enabled = false }
        );
}
