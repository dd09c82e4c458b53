using DeepTime.Content.Props;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Content.Home;

/// <summary>
/// The egg in the nest. Its animator follows the integer "State": 0 it stands whole and stirs now and then, 1 it
/// cracks, the cap lifting off and chips of shell flying, and 2 it lies open, the cap and chips on the ground.
/// </summary>
public static class EggTemplate
{
    public const string WholeState = "Egg|Whole";
    public const string BreakingState = "Egg|Breaking";
    public const string EmptyState = "Egg|Empty";

    private const float StirSeconds = 3.5f;
    private const float BreakSeconds = 1.4f;

    /// <summary>The share of the break spent rocking before the shell gives.</summary>
    private const float RockShare = 0.35f;

    /// <summary>The greatest tilt of the rocking egg, in degrees.</summary>
    private const float RockDegrees = 9;

    private static readonly Material ShellMaterial = new(Shading.Solid);

    /// <summary>Where the cap comes to rest beside the cup, as a share of the egg's height, and its tilt in degrees.</summary>
    private static readonly Vector3 CapRest = new(0.62f, -0.12f, 0.25f);

    private const float CapRestTilt = 118;

    /// <summary>The bearings, in degrees, towards which the chips fly.</summary>
    private static readonly float[] ChipBearings = [20, 140, 215, 300];

    private const float ChipReach = 0.75f;
    private const float ChipRise = 0.55f;

    private static readonly AnimatorGraph Graph = new([
        new(WholeState, new FunctionClip(StirSeconds, ShowWhole, loops: true), ToBreaking, ToEmpty),
        new(BreakingState, new FunctionClip(BreakSeconds, ShowBreaking), ToWhole, ToEmpty),
        new(EmptyState, new FunctionClip(BreakSeconds, ShowEmpty), ToWhole, ToBreaking),
    ]);

    /// <param name="height">The egg's height in world units.</param>
    public static Node Build(float height)
    {
        var shell = new Node("Shell").With([
            new("Cup", new MeshView(ShellMaterial, EggModel.Cup)),
            new("Cap", new MeshView(ShellMaterial, EggModel.Cap)),
            .. ChipBearings.Select((_, i) => new Node($"Chip{i}", new MeshView(ShellMaterial, EggModel.Chip))),
        ]);
        var egg = new Node("Egg", new Animator(Graph)) { LocalScale = new(height / EggModel.Height) };
        egg.AddChild(shell);
        return egg;
    }

    private static Transition ToWhole => new(WholeState, EggControl.State.Is(EggControl.Whole));
    private static Transition ToBreaking => new(BreakingState, EggControl.State.Is(EggControl.Breaking));
    private static Transition ToEmpty => new(EmptyState, EggControl.State.Is(EggControl.Empty));

    private static void ShowWhole(Node egg, float progress)
    {
        // A short wriggle late in each loop, as of something alive inside.
        var stir = Scalar.SmoothStep(0.75f, 0.85f, progress) * Scalar.SmoothStep(1, 0.9f, progress);
        Pose(egg, rock: stir * RockDegrees * 0.4f * MathF.Sin(progress * 90), open: 0, scatter: 0);
    }

    private static void ShowBreaking(Node egg, float progress)
    {
        var rocking = Scalar.Progress(0, RockShare, progress);
        var open = Scalar.Progress(RockShare, 1, progress);
        var rock = RockDegrees * MathF.Sin(rocking * 6 * MathF.PI) * (1 - open);
        Pose(egg, rock, open, scatter: open);
    }

    private static void ShowEmpty(Node egg, float progress) => Pose(egg, rock: 0, open: 1, scatter: 1);

    /// <param name="open">How far the cap has come off, 0..1.</param>
    /// <param name="scatter">How far the chips have flown, 0..1.</param>
    private static void Pose(Node egg, float rock, float open, float scatter)
    {
        var shell = egg.Children[0];
        shell.LocalRotation = Rotations.Euler(rock, 0, rock * 0.6f);
        var parts = shell.Children;
        var (cup, cap) = (parts[0], parts[1]);
        cup.LocalPosition = Vector3.Zero;

        // The cap pivots on the rim as it is pushed up, then drops beside the cup.
        var crack = EggModel.CrackHeight;
        var lift = MathF.Sin(MathF.Min(open, 1) * MathF.PI) * 0.35f;
        var rest = Vector3.Lerp(Vector3.Zero, CapRest, Scalar.SmoothStep(0, 1, open));
        cap.LocalPosition = rest + Vectors.Up * (lift + (crack + 0.05f) * open * (1 - open));
        cap.LocalRotation = Rotations.Euler(0, 0, -CapRestTilt * Scalar.SmoothStep(0.1f, 1, open));

        for (var i = 0; i < ChipBearings.Length; i++)
        {
            var chip = parts[2 + i];
            chip.Active = scatter > 0;
            var along = Modelling.Towards(ChipBearings[i]) * (ChipReach * scatter * (0.8f + 0.1f * i));
            var arc = ChipRise * 4 * scatter * (1 - scatter);
            chip.LocalPosition = along + Vectors.Up * (crack * (1 - scatter) + arc + 0.015f);
            chip.LocalRotation = Rotations.Euler(scatter * 200 * (i % 2 == 0 ? 1 : -1), ChipBearings[i], 0);
        }
    }
}
