using DeepTime.Content.Animals;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Content.Animals;

/// <summary>Where a pterosaur's wings and tail are carried in the clips that reviewers watch most.</summary>
public sealed class FlyerPoseTests : IDisposable
{
    private const int Samples = 24;

    private readonly TestApp app = new();

    public static TheoryData<string> Flyers =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Figure.IsWinged).Select(species => species.Name)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Flyers))]
    public void ASleepingFlyerLiesWithItsFoldedFingersBelowItsBack(string species)
    {
        var (animator, skin) = Spawn(species);
        var back = skin.Bones.Where(bone => bone.Name.StartsWith("Spine", StringComparison.Ordinal)).ToArray();
        var fingers = skin.Bones.Where(bone => bone.Name.Contains("_Spar")).ToArray();
        Assert.NotEmpty(fingers);
        foreach (var (state, time) in Frames(animator, "Sleep").Append((Named(animator, "ToSleep"), 1)))
        {
            animator.Play(state, time);
            var top = back.Max(bone => bone.Position.Y);
            var highest = fingers.MaxBy(bone => bone.Position.Y)!;
            Assert.True(highest.Position.Y < top, $"{state} at {time:F2} raises {highest.Name} above its back.");
        }
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void AHoveringFlyerHoldsItsTailOffTheGround(string species)
    {
        var (animator, skin) = Spawn(species);
        var tail = skin.Bones.Where(bone => bone.Name.StartsWith("Tail", StringComparison.Ordinal)).ToArray();
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        foreach (var (state, time) in Frames(animator, "Statio"))
        {
            animator.Play(state, time);
            var lowest = tail.MinBy(bone => bone.Position.Y)!;
            Assert.True(lowest.Position.Y > 0.05f * length, $"{state} at {time:F2} drags {lowest.Name}.");
        }
    }

    private static IEnumerable<(string State, float Time)> Frames(Animator animator, string state) =>
        Enumerable.Range(0, Samples).Select(sample => (Named(animator, state), sample / (float)Samples));

    private static string Named(Animator animator, string state) =>
        animator.Graph.StateNames.Single(name => name.EndsWith("|" + state, StringComparison.Ordinal));

    private static (Animator, SkinnedView) Spawn(string species)
    {
        var node = App.World.Add(AnimalModel.Build(SpeciesCatalogue.Named(species).Design, AnimalRole.Wild));
        return (node.Require<Animator>(), node.GetInChildren<SkinnedView>()!);
    }
}
