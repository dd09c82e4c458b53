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

    /// <summary>
    /// Asleep or dead, a flyer's bill lies along the ground rather than in it: held up only at the tip of its jaw, a
    /// bill far deeper than that tip and rolled on its side sinks its upper edge or the back corner of its jaw. Nor
    /// does it sink as the flyer falls dead on its face, or as it opens its jaws at the food on the ground.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyersBillStaysOutOfTheGroundAsItFeedsAndLiesDown(string species)
    {
        var (animator, skin) = Spawn(species);
        var mesh = skin.Levels[0];
        var (head, jaw) = (Index(skin, "Head"), Index(skin, "Jaw"));
        var bill = Enumerable
            .Range(0, mesh.Positions.Length)
            .Where(i =>
                mesh.Weights[i].A is var bone && (bone == head || bone == jaw) && mesh.Weights[i].Shares.X > 0.5f
            )
            .ToArray();
        animator.Play(Named(animator, "IdleA"), 0);
        var length = Vector3.Distance(skin.Bones[head].Position, skin.Bones[Index(skin, "MouthTip")].Position);
        var frames = new[] { "Sleep", "EatA", "EatB", "Die1", "Die2" }.SelectMany(state => Frames(animator, state));
        foreach (var (state, time) in frames.Append((Named(animator, "Die2"), 1)))
        {
            animator.Play(state, time);
            var lowest = bill.Min(i => Skinned(i).Y);
            Assert.True(
                lowest > -0.012f * length,
                $"{state} at {time:F2} sinks its bill {lowest / length:F3} of its length."
            );
        }

        Vector3 Skinned(int i)
        {
            var (w, at) = (mesh.Weights[i], mesh.Positions[i]);
            return Vector3.Transform(at, skin.SkinMatrix(w.A)) * w.Shares.X
                + Vector3.Transform(at, skin.SkinMatrix(w.B)) * w.Shares.Y
                + Vector3.Transform(at, skin.SkinMatrix(w.C)) * w.Shares.Z
                + Vector3.Transform(at, skin.SkinMatrix(w.D)) * w.Shares.W;
        }
    }

    /// <summary>
    /// On the ground the folded finger runs from the hand up past the elbow and back and up along the flank, and ends
    /// beside the hips, a little above the back there, however the arm strides. Raised higher, it stands up behind the
    /// shoulder with its skin; trailing past the root of the tail, it stands out behind as a spike; below the hips, it
    /// crosses the hind legs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyerAfootHoldsTheTipsOfItsFoldedFingersBesideItsHips(string species)
    {
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var plan = SpeciesCatalogue.Named(species).Design.Body;
        var (hips, rump) = (plan.Trunk[0], plan.Tail[^1].Centre.Z - plan.Trunk[0].Centre.Z);
        var root = Index(skin, "Root");
        var tips = new[] { ("Left_", -1f), ("Right_", 1f) }
            .Select(side =>
                (Index(skin, side.Item1 + "Spar2"), plan.Wing!.Tip with { X = plan.Wing.Tip.X * side.Item2 })
            )
            .ToArray();
        foreach (var state in new[] { "IdleA", "IdleB", "Walk", "EatA" })
        {
            foreach (var (name, time) in Frames(animator, state))
            {
                animator.Play(name, time);
                // Both are measured in the body's own space, from where the hips are carried.
                Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
                var hip = Posed(root, hips.Centre);
                foreach (var (bone, rest) in tips)
                {
                    var tip = Posed(bone, rest) - hip;
                    Assert.True(
                        tip.Y > -hips.Radius / 2
                            && tip.Y < 2 * hips.Radius
                            && MathF.Abs(tip.X) > hips.Width
                            && tip.Z > rump,
                        $"{name} at {time:F2} holds a folded finger's tip at {tip} from its hips."
                    );
                }

                Vector3 Posed(int bone, Vector3 rest) =>
                    Vector3.Transform(Vector3.Transform(rest, skin.SkinMatrix(bone)), toBody);
            }
        }
    }

    /// <summary>
    /// Afoot, the skin behind the folded finger is bunched in a narrow band beside the flank, below the finger, no
    /// deeper than three tenths of the hips' height, and outside the knees; gliding, it is drawn out a full chord behind
    /// every joint of the finger, however it hung.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyerHangsTheSkinOfItsFoldedWingsBesideItsLegsAndDrawsItTautInFlight(string species)
    {
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var figure = SpeciesCatalogue.Named(species).Design.Figure;
        var hip = figure.Height;
        // The first joint of the finger lies along the forearm, and the rest along the flank.
        var joints = new[] { "Left_", "Right_" }
            .SelectMany(side =>
                Enumerable
                    .Range(0, 3)
                    .Select(joint =>
                        (
                            Spar: Index(skin, $"{side}Spar{joint}"),
                            Vane: Index(skin, $"{side}Vane{joint + 2}"),
                            Knee: Index(skin, side + "Leg"),
                            AlongFlank: joint > 0
                        )
                    )
            )
            .ToArray();
        foreach (var state in new[] { "IdleA", "Walk", "Glide" })
        {
            foreach (var (name, time) in Frames(animator, state))
            {
                animator.Play(name, time);
                Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
                foreach (var (spar, vane, knee, alongFlank) in joints)
                {
                    var (from, to) = (At(spar), At(vane));
                    var label = $"{name} at {time:F2}: {skin.Bones[vane].Name} lies at {to} from {from}";
                    if (state == "Glide")
                    {
                        var drawn = Vector3.Distance(from, to);
                        Assert.True(MathF.Abs(drawn - figure.WingChord) < 0.05f * figure.WingChord, label);
                    }
                    else if (alongFlank)
                    {
                        var depth = from.Y - to.Y;
                        Assert.True(depth > 0 && depth < 0.3f * hip, label);
                        Assert.True(MathF.Abs(to.X) > MathF.Abs(At(knee).X), label);
                    }
                }

                Vector3 At(int bone) => Vector3.Transform(skin.Bones[bone].Position, toBody);
            }
        }
    }

    /// <summary>
    /// A spread wing ends its downstroke not far below level, wherever the body is pitched, rather than hanging beneath
    /// the body with its tip at the ground; and a glide holds both wings alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyingFlyerStrokesItsWingsAboveItsBodyAndGlidesOnThemLevel(string species)
    {
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var wing = SpeciesCatalogue.Named(species).Design.Body.Wing!;
        var sides = new[] { ("Left_", -1f), ("Right_", 1f) }
            .Select(side =>
                (Shoulder: Index(skin, side.Item1 + "Wing0"), Tip: Index(skin, side.Item1 + "Spar2"), side.Item2)
            )
            .ToArray();
        animator.Play(Named(animator, "Glide"), 0);
        var span = Reaches().Max(reach => reach.Length());
        foreach (var state in new[] { "Flight", "Statio", "Takeoff", "FlyAtk", "Landing", "Glide" })
        {
            foreach (var (name, time) in Frames(animator, state))
            {
                animator.Play(name, time);
                var reaches = Reaches();
                foreach (var reach in reaches.Where(reach => MathF.Abs(reach.X) > span / 2))
                    Assert.True(reach.Y > -0.25f * span, $"{name} at {time:F2} swings a wingtip down to {reach}.");
                if (state == "Glide")
                    Assert.True(
                        MathF.Abs(reaches[0].Y - reaches[1].Y) < 0.02f * span,
                        $"{name} at {time:F2} holds one wingtip at {reaches[0]} and the other at {reaches[1]}."
                    );
            }
        }

        // From each shoulder to its wingtip, in the body's own space.
        Vector3[] Reaches()
        {
            Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
            return
            [
                .. sides.Select(side =>
                    Vector3.Transform(
                        Vector3.Transform(wing.Tip with { X = wing.Tip.X * side.Item3 }, skin.SkinMatrix(side.Tip)),
                        toBody
                    ) - Vector3.Transform(skin.Bones[side.Shoulder].Position, toBody)
                ),
            ];
        }
    }

    /// <summary>
    /// The wings unfold through a good part of a take-off and fold through a good part of a landing or a run in from the
    /// air: opened or shut from one moment to the next, they pop, and the wingtip leaps most of its reach in a tenth of
    /// the clip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyerUnfoldsItsWingsOverItsTakeoffAndFoldsThemOverItsLanding(string species)
    {
        const int steps = 60;
        const int tenth = steps / 10;
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var wing = SpeciesCatalogue.Named(species).Design.Body.Wing!;
        var (shoulder, tip) = (Index(skin, "Right_Wing0"), Index(skin, "Right_Spar2"));
        animator.Play(Named(animator, "Glide"), 0);
        var span = Reach().Length();
        // The take-off ends in its first wing beat, whose downstroke is rightly swift.
        foreach (var (state, end) in new[] { ("Takeoff", 0.55f), ("Landing", 1), ("FlightToRun", 1) })
        {
            var path = Enumerable
                .Range(0, (int)(end * steps) + 1)
                .Select(step =>
                {
                    animator.Play(Named(animator, state), step / (float)steps);
                    return Reach();
                })
                .ToArray();
            var leap = path.Zip(path.Skip(tenth), (from, to) => (to - from).Length() / span).Max();
            Assert.True(leap < 0.45f, $"{species} {state} moves a wingtip by {leap:P0} of its reach in a tenth.");
        }

        // From the shoulder to the wingtip, in the body's own space.
        Vector3 Reach()
        {
            Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
            var end = Vector3.Transform(Vector3.Transform(wing.Tip, skin.SkinMatrix(tip)), toBody);
            return end - Vector3.Transform(skin.Bones[shoulder].Position, toBody);
        }
    }

    /// <summary>
    /// No bone of a wing swings far from one frame to the next in any clip. A turn that passes near half a turn from
    /// the one it blends with takes the other way round at some frame, and the folded finger or the spread wing leaps.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyerNeverJerksABoneOfItsWingsBetweenFrames(string species)
    {
        const float fps = 30;
        const float limit = 40;
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var bones = skin
            .Bones.Index()
            .Where(bone => bone.Item.Name.Contains("_Spar") || bone.Item.Name.Contains("_Wing"))
            .Select(bone => bone.Index)
            .ToArray();
        Assert.NotEmpty(bones);
        var worst = (Turn: 0f, Where: "");
        foreach (var state in animator.Graph.StateNames)
        {
            var frames = Math.Max(2, (int)MathF.Ceiling(animator.ClipLength(state) * fps));
            Quaternion[]? before = null;
            for (var frame = 0; frame <= frames; frame++)
            {
                animator.Play(state, frame / (float)frames);
                Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
                var turns = bones.Select(bone => Turned(skin.SkinMatrix(bone) * toBody)).ToArray();
                for (var i = 0; before is not null && i < bones.Length; i++)
                {
                    var dot = MathF.Min(1, MathF.Abs(Quaternion.Dot(before[i], turns[i])));
                    var turn = 2 * MathF.Acos(dot) * 180 / MathF.PI;
                    if (turn > worst.Turn)
                        worst = (turn, $"{state} at frame {frame} of {frames} turns {skin.Bones[bones[i]].Name}");
                }
                before = turns;
            }
        }
        Assert.True(worst.Turn < limit, $"{worst.Where} by {worst.Turn:F0} degrees.");

        static Quaternion Turned(Matrix4x4 matrix)
        {
            Assert.True(Matrix4x4.Decompose(matrix, out _, out var turn, out _));
            return turn;
        }
    }

    /// <summary>
    /// A landing ends with the wings and legs as the flyer stands on them, and a run in from the air as the run begins,
    /// so that no limb jumps as one gives way to the other. The neck and tail sway at ease, and the fade takes them up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void AFlyerComingDownEndsOnTheFirstFrameOfWhatFollows(string species)
    {
        var (animator, skin) = Spawn(species);
        var body = skin.Bones[0].Parent!;
        var hip = SpeciesCatalogue.Named(species).Design.Figure.Height;
        foreach (var (from, to) in new[] { ("Landing", "IdleA"), ("FlightToRun", "Run") })
        {
            var (ended, begun) = (Posed(from, 1), Posed(to, 0));
            var (bone, gap) = ended.Zip(begun, Vector3.Distance).Index().MaxBy(pair => pair.Item);
            Assert.True(
                gap < 0.05f * hip,
                $"{from} ends with {skin.Bones[bone].Name} {gap:F3} from where {to} begins."
            );
        }

        // Where each bone is, in the body's own space.
        Vector3[] Posed(string state, float time)
        {
            animator.Play(Named(animator, state), time);
            Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
            return
            [
                .. skin.Bones.Select(bone =>
                    bone.Name.Contains('_') ? Vector3.Transform(bone.Position, toBody) : Vector3.Zero
                ),
            ];
        }
    }

    /// <summary>
    /// A side-step walks on all four, hands and feet: each is lifted clear of the ground in its turn. Steps too short
    /// and quick barely leave the ground, and the animal seems to slide sideways on planted feet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void ASideSteppingFlyerLiftsEachHandAndFootInTurn(string species)
    {
        var (animator, skin) = Spawn(species);
        var hip = SpeciesCatalogue.Named(species).Design.Figure.Height;
        var feet = skin
            .Bones.Where(bone =>
                bone.Name.EndsWith("_Foot", StringComparison.Ordinal)
                || bone.Name.EndsWith("_Hand", StringComparison.Ordinal)
            )
            .ToArray();
        Assert.Equal(4, feet.Length);
        foreach (var state in new[] { "Strafe+", "Strafe-" })
        {
            var heights = Frames(animator, state)
                .Select(frame =>
                {
                    animator.Play(frame.State, frame.Time);
                    return feet.Select(foot => foot.Position.Y).ToArray();
                })
                .ToArray();
            for (var i = 0; i < feet.Length; i++)
            {
                var rise = heights.Max(frame => frame[i]) - heights.Min(frame => frame[i]);
                Assert.True(
                    rise > 0.2f * hip,
                    $"{state} lifts {feet[i].Name} by only {rise / hip:F3} of its hip height."
                );
            }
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

    private static int Index(SkinnedView skin, string bone) =>
        skin.Bones.Index().Single(b => b.Item.Name == bone).Index;

    private static (Animator, SkinnedView) Spawn(string species)
    {
        var node = App.World.Add(AnimalModel.Build(SpeciesCatalogue.Named(species).Design, AnimalRole.Wild));
        return (node.Require<Animator>(), node.GetInChildren<SkinnedView>()!);
    }
}
