using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Content.Animals;

/// <summary>How a coiled shell lies on the shore, where it cannot swim.</summary>
public sealed class ShellPoseTests : IDisposable
{
    private const int Samples = 40;

    /// <summary>The most degrees that a dying coil may tip by from one sample to the next.</summary>
    private const float MaxTiltStep = 8;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_dying_coil_rolls_flat_on_to_its_side_on_the_ground_without_hanging_over_it_or_sinking_into_it()
    {
        var species = SpeciesCatalogue.Named("Ammo");
        var animator = App.World.Add(AnimalModel.Build(species.Design, AnimalRole.Wild)).Require<Animator>();
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var coil = (CoiledConch)SpeciesCatalogue.Bodies.Single(plan => plan.Name == "Ammo").Shell!;
        var root = species.Design.Figure.Skeleton.Root;
        var hips = skin.Bones.Single(bone => bone.Name == root.Name);

        // At the start of its death it still floats upright, as at rest, from which the shell moves with the hips.
        animator.Play(Named(animator, "DieGround"), 0);
        var scale = hips.Position.Y / root.Position.Y;
        Matrix4x4.Invert(hips.WorldMatrix, out var fromRest);
        var surface = coil.Surface(100, 32).Select(point => Vector3.Transform(point * scale, fromRest)).ToArray();
        var tolerance = 0.06f * coil.Opening.Radius * scale;

        // It rests on the ground all the way through its fall, never hanging over it nor sinking into it as it tips,
        // and once down it lies flat rather than leaning on one edge, whichever way it goes over.
        var states = new[] { "DieGround", "Die", "Die-" }
            .SelectMany(state =>
                Enumerable.Range(0, Samples + 1).Select(sample => (State: state, Time: sample / (float)Samples))
            )
            .Concat(Enumerable.Range(0, Samples).Select(sample => ("OnGround", sample / (float)Samples)));
        var (lastState, lastTilt) = ("", 0f);
        foreach (var (state, time) in states)
        {
            animator.Play(Named(animator, state), time);
            var world = hips.WorldMatrix;
            var side = Vector3.Normalize(
                Vector3.TransformNormal(Vector3.TransformNormal(Vectors.Right, fromRest), world)
            );
            var lowest = surface.Min(point => Vector3.Transform(point, world).Y);
            var tilt = MathF.Asin(Math.Clamp(MathF.Abs(side.Y), 0, 1)) * Angle.ToDegrees;
            // It is seen to roll over, rather than flip from upright to flat between one frame and the next.
            if (state == lastState)
                Assert.True(
                    MathF.Abs(tilt - lastTilt) < MaxTiltStep,
                    $"{state} at {time:F2} tips from {lastTilt:F0} to {tilt:F0}."
                );
            (lastState, lastTilt) = (state, tilt);
            var isLying = state == "OnGround" || (state == "Die-" ? time <= 0.25f : time >= 0.75f);
            if (isLying)
            {
                // A coil that leans on one edge holds the other up off the ground.
                Assert.True(tilt > 86, $"{state} at {time:F2} leans {side}.");
                Assert.True(
                    lowest >= -tolerance && lowest <= tolerance,
                    $"{state} at {time:F2} lies with its lowest point at {lowest:F2}."
                );
            }
            else
                Assert.True(
                    lowest >= -2 * tolerance && lowest <= tolerance,
                    $"{state} at {time:F2} rests with its lowest point at {lowest:F2}."
                );
        }
    }

    private static string Named(Animator animator, string state) =>
        animator.Graph.StateNames.Single(name => name.EndsWith("|" + state, StringComparison.Ordinal));
}
