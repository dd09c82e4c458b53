/*
 * Builds four species, plays each state of their animation graphs at a few moments, and compares
 * the skin's posed box with vertices skinned here on the processor. Posed does that skinning apart
 * from the box's own reckoning, so the two can disagree.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Engine.Rendering;

/// <summary>The box that culling trusts must hold an animal's skin in every pose, or its limbs vanish at the edge of the view.</summary>
public sealed class PosedBoundsTests : IDisposable
{
    private const int SamplesPerState = 3;

    // Rounding in the blend of four bones.
    private const float Slack = 1e-3f;

    /// <summary>
    /// This comes before the test body because App.World, where the animal is added, is reached
    /// statically.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Ptera", 1)]
    [InlineData("Brach", 1)]
    [InlineData("Mosa", 1)]
    [InlineData("Rex", 0.3f)]
    public void EverySkinnedVertexLiesInsideThePosedBoxInEveryState(string species, float scale)
    {
        var node = App.World.Add(AnimalModel.Build(SpeciesCatalogue.Named(species).Design, AnimalRole.Wild));
        node.LocalScale = new(scale);
        var (animator, skin) = (node.Require<Animator>(), node.GetInChildren<SkinnedView>()!);
        var mesh = skin.Levels[0];
        foreach (var state in animator.Graph.StateNames)
        {
            for (var sample = 0; sample < SamplesPerState; sample++)
            {
                // Three samples fall at 0, 1/3 and 2/3 of the state.
                animator.Play(state, sample / (float)SamplesPerState);
                // The slack grows with the animal's scale and the mesh's size, as rounding errors
                // do.
                var box = skin.PosedBounds.Grown(Slack * scale * mesh.Bounds.Extents.Length());
                for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
                {
                    var place = Posed(skin, mesh, vertex);
                    // Clamping leaves a point unchanged when it lies within the box or on its
                    // faces.
                    Assert.True(
                        Vector3.Clamp(place, box.Min, box.Max) == place,
                        $"{state} at {sample}/{SamplesPerState} puts vertex {vertex} at {place}, outside {box.Min}..{box.Max}."
                    );
                }
            }
        }
    }

    /// <summary>
    /// Moves the rest position by each of the four bones and adds the results by their shares.
    /// Shares of 0.75 and 0.25 put the vertex a quarter of the way from the first bone's result to
    /// the second's.
    /// </summary>
    private static Vector3 Posed(SkinnedView skin, Mesh mesh, int vertex)
    {
        var (weights, rest) = (mesh.Weights[vertex], mesh.Positions[vertex]);
        return Vector3.Transform(rest, skin.SkinMatrix(weights.A)) * weights.Shares.X
            + Vector3.Transform(rest, skin.SkinMatrix(weights.B)) * weights.Shares.Y
            + Vector3.Transform(rest, skin.SkinMatrix(weights.C)) * weights.Shares.Z
            + Vector3.Transform(rest, skin.SkinMatrix(weights.D)) * weights.Shares.W;
    }
}
