/*
 * Checks how worn equipment is tied to an animal's skeleton: mesh bones are swapped for the
 * animal's by name, animators are restarted, and an occupied hand is reported. xUnit builds a new
 * instance of the class for each test, so each one gets its own Arena, and Dispose ends it. Crest
 * makes the small skinned meshes that the bone test hands to PlayerEquipment.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;

namespace DeepTime.Tests.Game.Rpg;

public sealed class EquipmentBoneTests : IDisposable
{
    private readonly Arena arena = new();

    private PlayerEquipment Worn => arena.Player.Node.Require<PlayerEquipment>();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_worn_mesh_is_moved_on_to_the_animals_bones_of_the_same_names()
    {
        var body = arena.Player.Node.GetInChildren<SkinnedView>()!;
        // Last matters where bone names repeat: skinBones keeps one entry per name, the last bone
        // found, so its count equals the number of distinct names.
        var head = body.Bones.Last(bone => bone.Name == "Head");
        Assert.Same(head, Worn.skinBones["Head"]);
        Assert.Equal(body.Bones.Select(bone => bone.Name).Distinct().Count(), Worn.skinBones.Count);

        var fitting = Crest("Head");
        Assert.True(Worn.CanReplaceAllBones(fitting));
        Worn.ReplaceAllBones(fitting);
        Assert.Same(head, Assert.Single(fitting.Bones));

        // Plume has no match on the animal, so CanReplaceAllBones refuses, yet ReplaceAllBones
        // still goes through: Head is swapped, Plume falls back to the view's own node, and a
        // warning is logged.
        var odd = Crest("Head", "Plume");
        Assert.False(Worn.CanReplaceAllBones(odd));
        Worn.ReplaceAllBones(odd);
        Assert.Equal([head, odd.Node], odd.Bones);
        Assert.Contains(
            arena.Game.Logged,
            entry =>
                entry.Level == LogLevel.Warning
                && entry.Message.Contains("bone Plume not found", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Rebinding_starts_each_animator_again_from_its_first_state()
    {
        var animator = arena.Player.Node.GetInChildren<Animator>()!;
        // The parameter and the half second move the graph out of its first state; otherwise the
        // check after rebinding would prove nothing.
        animator.SetInt(AnimalParameters.Move, 2);
        arena.Game.Seconds(0.5f);
        Assert.NotEqual(animator.Graph.StateNames[0], animator.Current.Name);

        Worn.RebindAnimators();

        Assert.Equal(
            (animator.Graph.StateNames[0], 0),
            (animator.Current.Name, animator.GetInt(AnimalParameters.Move))
        );
    }

    [Fact]
    public void A_hand_that_already_holds_something_is_warned_of()
    {
        // Only the right hand has a location with a child. The left-hand slot has no location and
        // must stay silent, which Assert.Single confirms.
        var hand = new Node("Hand").With(new Node("Finger"));
        var animal = new Node(
            "Animal",
            new PlayerInventory(),
            new PlayerEquipment { slotInfo = [new(EquipmentSlots.RightHand, hand), new(EquipmentSlots.LeftHand)] }
        ).With(hand);
        App.World.Add(animal);

        var warning = Assert.Single(
            arena.Game.Logged,
            entry => entry.Message.Contains("Location", StringComparison.Ordinal)
        );
        Assert.Equal(
            "Animal PlayerEquipment.rightHandLocation should have no children, otherwise they will be destroyed.",
            warning.Message
        );
    }

    /// <summary>
    /// Gives one inverse rest pose per bone, so the two lists match in length, and adds the view to
    /// the world under a node of its own, the node that unmatched bones fall back to.
    /// </summary>
    private static SkinnedView Crest(params string[] boneNames)
    {
        var mesh = new Mesh([Vector3.Zero, Vectors.Up, Vectors.Right], [Vectors.Up, Vectors.Up, Vectors.Up], [0, 1, 2]);
        var view = new SkinnedView(new(Shading.Solid), mesh)
        {
            Bones = [.. boneNames.Select(name => new Node(name))],
            InverseRestPoses = [.. boneNames.Select(_ => Matrix4x4.Identity)],
        };
        App.World.Add(new Node("Crest", view));
        return view;
    }
}
