using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

public static class BodyModel
{
    /// <summary>The skin of a body at rest, on a node that is named after it and whose first child is the hip bone.</summary>
    public static SkinnedView Build(BodyPlan plan, Skeleton skeleton, Material material)
    {
        var model = new Node(plan.Name);
        var bones = new Node[skeleton.Bones.Count];
        foreach (var bone in skeleton.Bones)
        {
            var node = bones[bone.Index] = (bone.Parent < 0 ? model : bones[bone.Parent]).AddChild(new(bone.Name));
            (node.Position, node.Rotation) = (bone.Position, bone.Rotation);
        }

        return model.Add(
            new SkinnedView(material, BodyMesh.Levels(plan))
            {
                Bones = bones,
                InverseRestPoses = [.. skeleton.Bones.Select(bone => bone.InverseRestPose)],
                Outline = BodyMesh.Outline(plan),
            }
        );
    }
}
