using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Rpg;

// Moving a worn item's skinned mesh on to the animal's own skeleton, bone by bone of the same name.
public sealed partial class PlayerEquipment
{
    /// <summary>Every bone of the animal's skinned meshes, by name; a later one of a name replaces an earlier.</summary>
    public Dictionary<string, Node> skinBones { get; } = [];

    /// <summary>Whether the animal has a bone of the same name for every bone of the mesh.</summary>
    public bool CanReplaceAllBones(SkinnedView mesh) => mesh.Bones.All(bone => skinBones.ContainsKey(bone.Name));

    /// <summary>
    /// Makes the mesh follow the animal's bones of the same names. A bone without a namesake is logged, and the mesh's
    /// own node stands in for it.
    /// </summary>
    public void ReplaceAllBones(SkinnedView mesh)
    {
        var bones = new Node[mesh.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var name = mesh.Bones[i].Name;
            if (skinBones.TryGetValue(name, out var bone))
                bones[i] = bone;
            else
            {
                Log.Warning(
                    $"{mesh.Node.Name} bone {name} not found in original player bones. Make sure to check CanReplaceAllBones before."
                );
                bones[i] = mesh.Node;
            }
        }
        mesh.Bones = bones;
    }

    /// <summary>Starts every animator of the animal again from its first state, so that each poses its bones afresh.</summary>
    public void RebindAnimators()
    {
        foreach (var animator in Node.GetAllInChildren<Animator>())
            animator.Restart();
    }

    private void GatherBones()
    {
        foreach (var mesh in Node.GetAllInChildren<SkinnedView>())
        {
            foreach (var bone in mesh.Bones)
                skinBones[bone.Name] = bone;
        }
    }
}
