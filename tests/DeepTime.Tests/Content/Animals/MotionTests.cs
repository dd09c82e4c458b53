using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Tests.Content.Animals;

/// <summary>Every species' clips and graphs, with the parameters set by hand.</summary>
public sealed class MotionTests : IDisposable
{
    private readonly TestApp app = new();

    public static TheoryData<string> Species => [.. SpeciesCatalogue.All.Select(species => species.Name)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Species))]
    public void EveryStateIsReachedAndADeathIsAlwaysRevived(string species)
    {
        int[] moves = [Gait.Walk, Gait.Run, Gait.Jump, Gait.Back, Gait.Left, Gait.Right];
        var animator = Spawn(species, AnimalRole.Wild);
        HashSet<string> seen = [];
        for (var whim = 0; whim < 10_000 && seen.Count < animator.Graph.States.Count; whim++)
        {
            var wasDead = animator.GetInt(Idle) == DeadIdle;
            if (wasDead)
            {
                // The game fires the trigger first, and the species clears "Idle" a step later.
                animator.SetTrigger(Revival);
                app.Frames(1, 0.25f);
            }

            animator.SetInt(Idle, App.Random.Integer(wasDead ? 0 : DeadIdle, 8));
            animator.SetInt(Move, App.Random.Integer(0, 2) * moves[App.Random.Integer(0, moves.Length)]);
            animator.SetInt(Delta, App.Random.Integer(-180, 180));
            animator.SetBool(Attack, App.Random.Integer(0, 4) == 0);
            if (IsLegless(species))
                animator.SetBool(OnGround, App.Random.Integer(0, 5) == 0);
            else
                animator.SetBool(OnGround, App.Random.Integer(0, 3) > 0);
            animator.SetFloat(Pitch, App.Random.Integer(-1, 3));
            for (var frames = App.Random.Integer(1, 40); frames > 0; frames--)
            {
                app.Frames(1, 0.25f);
                seen.Add(Playing(animator));
            }
            Assert.False(animator.GetBool(Revival));
        }

        Assert.Empty(animator.Graph.StateNames.Except(seen));
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void ThePlayerSoonWalksOutOfAnyStateButDeath(string species)
    {
        var animator = Spawn(species, AnimalRole.Player);
        animator.SetInt(Move, Gait.Walk);
        foreach (var state in animator.Graph.StateNames.Where(name => !name.Contains("Die") && !name.Contains("|Fall")))
        {
            animator.Play(state);
            // A flyer has first to finish its wing beat and land.
            app.Seconds(IsWinged(species) ? 2.5f : 1.2f);
            Assert.True(
                Playing(animator).Contains(IsLegless(species) ? "|Swim" : "|Walk"),
                $"{state} has only led to {Playing(animator)}."
            );
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void APreviewPlaysEachActionThroughAndReturnsToItsIdle(string species)
    {
        var animator = Spawn(species, AnimalRole.Preview);
        var idle = animator.Current.Name;
        foreach (var action in (int[])[2, 3])
        {
            animator.SetInt(Idle, action);
            app.Frames();
            animator.SetInt(Idle, NoIdle);
            var playing = Playing(animator);

            app.Seconds(animator.ClipLength(playing) - 0.1f);
            Assert.NotEqual(idle, Playing(animator));
            app.Seconds(1);
            Assert.Equal(idle, Playing(animator));
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void NoClipBuriesABoneOrJumps(string species)
    {
        const int Samples = 120;
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        foreach (var state in animator.Graph.States)
        {
            var before = BonesAt(state, 0);
            // The last sample of a looping clip is its first again, so a seam shows as a jump.
            for (var sample = 1; sample <= Samples; sample++)
            {
                var now = BonesAt(state, sample / (float)Samples);
                var lowest = skin.Bones.MinBy(bone => bone.Position.Y)!;
                Assert.True(
                    IsLegless(species) || lowest.Position.Y > -0.01f * length,
                    $"{state.Name} sinks {lowest} at sample {sample}."
                );
                Assert.True(
                    now.Zip(before, Vector3.Distance).Max() < 0.05f * length,
                    $"{state.Name} jumps at sample {sample}."
                );
                before = now;
            }
        }

        Vector3[] BonesAt(State state, float time)
        {
            animator.Play(state.Name, time);
            return [.. skin.Bones.Select(bone => bone.Position)];
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void AStepUpToFoodEndsWithTheHeadWhereEatingStarts(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        var headName = SpeciesCatalogue.Named(species).Design.Skeleton.Head.Name;
        var head = skin.Bones.Single(bone => bone.Name == headName);
        var names = animator.Graph.StateNames.ToHashSet();
        foreach (var step in names.Where(name => name.Contains("|ToEat", StringComparison.Ordinal)))
        {
            var eating = step.Replace("|ToEat", "|Eat", StringComparison.Ordinal);
            if (!names.Contains(eating))
                continue;
            animator.Play(step, 1);
            var arrived = head.Position;
            animator.Play(eating, 0);
            Assert.True(
                Vector3.Distance(arrived, head.Position) < 0.03f * length,
                $"The head snaps from {step} into {eating}."
            );
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void EveryWayDownToRestEndsWhereLyingStarts(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        var states = animator.Graph.States.ToDictionary(state => state.Name);
        var waysDown = states.Values.Where(state =>
            (
                state.Name.Contains("|ToSit", StringComparison.Ordinal)
                || state.Name.Contains("|ToSleep", StringComparison.Ordinal)
            ) && !state.Name.EndsWith('-')
        );
        foreach (var wayDown in waysDown)
        {
            // Whichever foot it starts with, it comes down within itself, rather than leaving that to another state.
            var next = wayDown.Transitions.First(way => way.Conditions.Count == 0).Target;
            Assert.True(
                next.EndsWith("|SitIdle", StringComparison.Ordinal)
                    || next.EndsWith("|Sleep", StringComparison.Ordinal),
                $"{wayDown.Name} leads on to {next} rather than into lying."
            );
            var ended = BonesAt(wayDown.Name, 1);
            var lying = BonesAt(next, 0);
            Assert.True(
                ended.Zip(lying, Vector3.Distance).Max() < 0.05f * length,
                $"{wayDown.Name} ends away from where {next} starts."
            );
        }

        Vector3[] BonesAt(string state, float time)
        {
            animator.Play(state, time);
            return [.. skin.Bones.Select(bone => bone.Position)];
        }
    }

    public static TheoryData<string> Jumpers =>
        [
            .. SpeciesCatalogue
                .All.Where(species =>
                    species.Design.Motion.States(species.Design.Figure).Any(plan => plan.Name == "JumpIdle")
                )
                .Select(species => species.Name),
        ];

    [Theory]
    [MemberData(nameof(Jumpers))]
    public void AJumpGoesOnFromThePoseBeforeIt(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        var aloft = StateNamed(animator, "JumpIdle");
        var landings = animator
            .Graph.States.Single(state => state.Name == aloft)
            .Transitions.Select(way => way.Target)
            .Where(target => target.EndsWith("JumpEnd", StringComparison.Ordinal))
            .ToArray();
        Assert.Equal(2, landings.Length);
        var held = BonesAt(aloft, 1);
        foreach (var landing in landings)
            Assert.True(
                Apart(BonesAt(landing, 0), held) < 0.02f * length,
                $"{landing} ignores the tuck it lands from."
            );

        // A landing out of the strike in the air fades in while the kick lets go, and takes over from a tuck.
        var strike = animator.Graph.States.SingleOrDefault(state =>
            state.Name.EndsWith("|JumpAtk", StringComparison.Ordinal)
        );
        foreach (var way in strike?.Transitions.Where(way => landings.Contains(way.Target)) ?? [])
        {
            var fadedIn = way.ExitTime + way.FadeSeconds / strike!.Clip.Seconds;
            Assert.True(
                Apart(BonesAt(strike.Name, fadedIn), BonesAt(way.Target, 0)) < 0.02f * length,
                $"{way.Target} snaps out of the kick at {fadedIn:F2} of the strike."
            );
        }

        // A running take-off and landing meet the run somewhere in its stride, not at a stand.
        var run = StateNamed(animator, "Run");
        Vector3[][] strides = [.. Enumerable.Range(0, 30).Select(sample => BonesAt(run, sample / 30f))];
        var standing = BonesAt(animator.Graph.StateNames[0], 0);
        foreach (var (state, time) in new[] { ("RunJumpStart", 0f), ("RunJumpEnd", 1f) })
        {
            var posed = BonesAt(StateNamed(animator, state), time);
            var nearest = strides.Min(stride => Apart(posed, stride));
            Assert.True(nearest < 0.03f * length, $"{state} is {nearest:F2} from every stride of the run.");
            Assert.True(nearest < Apart(posed, standing), $"{state} is nearer a stand than a stride.");
        }

        Vector3[] BonesAt(string state, float time)
        {
            animator.Play(state, time);
            return [.. skin.Bones.Select(bone => bone.Position)];
        }

        static float Apart(Vector3[] one, Vector3[] other) => one.Zip(other, Vector3.Distance).Max();
    }

    /// <summary>
    /// A winged biped in the air holds its elbows above its knees: the folded wing trails from the forearm, and from an
    /// elbow dropped below a drawn-up knee it hangs down through the leg.
    /// </summary>
    [Theory]
    [MemberData(nameof(Jumpers))]
    public void AWingedJumperKeepsItsWingsOverItsLegs(string species)
    {
        if (!SpeciesCatalogue.Named(species).Design.Figure.HasWingedArms)
            return;

        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var skeleton = SpeciesCatalogue.Named(species).Design.Skeleton;
        var (elbow, knee) = (Posed(skin, skeleton.LeftArm[1]), Posed(skin, skeleton.LeftLeg[1]));
        var aloft = animator.Graph.StateNames.Where(name =>
            name.EndsWith("|JumpIdle", StringComparison.Ordinal) || name.EndsWith("|JumpAtk", StringComparison.Ordinal)
        );
        foreach (var state in aloft)
        {
            foreach (var time in new[] { 0, 0.25f, 0.5f, 0.75f })
            {
                animator.Play(state, time);
                Assert.True(
                    elbow.Position.Y > knee.Position.Y,
                    $"{state} at {time} drops the elbow to {elbow.Position.Y:F2}, below a knee {knee.Position.Y:F2} high."
                );
            }
        }
    }

    public static TheoryData<string> FinnedSwimmers =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Body.IsLegless && species.Design.Skeleton.LeftArm.Count > 0)
                .Select(species => species.Name),
        ];

    [Theory]
    [MemberData(nameof(FinnedSwimmers))]
    public void ASwimmerDeadAshoreLetsItsFinsFallRatherThanHoldThemUp(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var (skin, skeleton) = (
            animator.Node.GetInChildren<SkinnedView>()!,
            SpeciesCatalogue.Named(species).Design.Skeleton
        );
        var length = skin.Bounds.Extents.Z * 2;
        var beached = animator.Graph.States.Single(state => IsNamed(state.Name, BeachedDeath));
        animator.Play(beached.Name, 1);

        // Rolled on to its side, the fins of the upper flank have nothing to hold them above its backbone.
        var backbone = PlaceOf(skeleton.Root).Y;
        foreach (
            var fin in (IReadOnlyList<Bone>[])[skeleton.LeftArm, skeleton.RightArm, skeleton.LeftLeg, skeleton.RightLeg]
        )
        {
            if (fin.Count > 0)
                Assert.InRange((PlaceOf(fin[^1]).Y - backbone) / length, -1, 0.07f);
        }

        Vector3 PlaceOf(Bone bone) => Posed(skin, bone).Position;
    }

    /// <summary>
    /// Stranded or dying on the shore, a swimmer's fore fins lie on the ground or lift a little from it: a broad fin
    /// swung up over the back, or down into the ground, shows through the body.
    /// </summary>
    [Theory]
    [MemberData(nameof(FinnedSwimmers))]
    public void AStrandedSwimmerKeepsTheTipsOfItsFinsBetweenTheGroundAndItsBack(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var design = SpeciesCatalogue.Named(species).Design;
        if (design.Body.ForeLimb.Fin is not { } fin)
            return;
        var (figure, skeleton) = (design.Figure, design.Skeleton);
        var (root, reach) = (Index(skeleton.Root), skin.Bounds.Extents.Z * 2);
        var tips = new[] { (skeleton.LeftArm[^1], -1f), (skeleton.RightArm[^1], 1f) }
            .Select(tip => (Index(tip.Item1), fin.Tip with { X = fin.Tip.X * tip.Item2 }))
            .ToArray();
        var ashore = animator.Graph.States.Where(state =>
            IsNamed(state.Name, Stranded) || IsNamed(state.Name, BeachedDeath)
        );
        foreach (var state in ashore)
        {
            for (var sample = 0; sample <= 16; sample++)
            {
                animator.Play(state.Name, sample / 16f);
                var back = skin.Bones[root].Position.Y + (figure.BackHeight - 1) * figure.Height;
                foreach (var (bone, rest) in tips)
                {
                    var tip = Vector3.Transform(rest, skin.SkinMatrix(bone)).Y;
                    Assert.True(
                        tip > -0.02f * reach && tip < back,
                        $"{state.Name} at {sample / 16f:F2} holds a fin's tip at {tip:F2}, with its back at {back:F2}."
                    );
                }
            }
        }

        int Index(Bone bone) => skin.Bones.Index().Single(node => node.Item.Name == bone.Name).Index;
    }

    /// <summary>
    /// Stranded or dead on the shore, a swimmer on its flank rests on the ground with nothing of it below: a head broader
    /// than its trunk, a lower fin held out level, or a tail dropped on to the ground sinks into it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swimmers))]
    public void ABeachedSwimmerLiesOnTheGroundRatherThanInIt(string species)
    {
        const int Samples = 16;
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var mesh = skin.Levels[0];
        var length = skin.Bounds.Extents.Z * 2;
        var ashore = animator
            .Graph.StateNames.Where(name => IsNamed(name, Stranded) || IsNamed(name, BeachedDeath))
            .SelectMany(name => Enumerable.Range(0, Samples + 1).Select(sample => (name, sample / (float)Samples)));
        var root = skin.Bones.Single(node => node.Name == SpeciesCatalogue.Named(species).Design.Skeleton.Root.Name);
        foreach (var (state, time) in ashore)
        {
            animator.Play(state, time);
            // A body that lies on its belly, as an armoured one does, holds its fins under it.
            if (MathF.Abs(Vector3.TransformNormal(Vector3.UnitX, root.WorldMatrix).Y) < 0.5f)
                continue;
            var lowest = Enumerable.Range(0, mesh.Positions.Length).Min(Skinned);
            Assert.True(lowest > -0.035f * length, $"{state} at {time:F2} sinks {-lowest / length:F3} of its length.");
        }

        float Skinned(int i)
        {
            var (w, at) = (mesh.Weights[i], mesh.Positions[i]);
            return (
                Vector3.Transform(at, skin.SkinMatrix(w.A)) * w.Shares.X
                + Vector3.Transform(at, skin.SkinMatrix(w.B)) * w.Shares.Y
                + Vector3.Transform(at, skin.SkinMatrix(w.C)) * w.Shares.Z
                + Vector3.Transform(at, skin.SkinMatrix(w.D)) * w.Shares.W
            ).Y;
        }
    }

    /// <summary>
    /// Turning belly up as it dies in the water, a swimmer keeps each fore fin out on its own side: limp fins swept
    /// back over its belly as it turns would cross each other through it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FinnedSwimmers))]
    public void ASwimmerTurningBellyUpKeepsEachForeFinOnItsOwnSide(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var design = SpeciesCatalogue.Named(species).Design;
        if (design.Body.ForeLimb.Fin is not { } fin)
            return;
        var skeleton = design.Skeleton;
        var chest = Index(skeleton.Bones[skeleton.LeftArm[0].Parent]);
        var tips = new[] { (Bone: skeleton.LeftArm[^1], Side: -1f), (Bone: skeleton.RightArm[^1], Side: 1f) };
        var drowning = StateNamed(animator, "Die");
        for (var sample = 0; sample <= 16; sample++)
        {
            animator.Play(drowning, sample / 16f);
            var body = skin.SkinMatrix(chest);
            var (middle, across) = (
                skin.Bones[chest].WorldMatrix.Translation,
                Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, body))
            );
            foreach (var (bone, side) in tips)
            {
                var tip = Vector3.Transform(fin.Tip with { X = fin.Tip.X * side }, skin.SkinMatrix(Index(bone)));
                var outward = side * Vector3.Dot(tip - middle, across);
                Assert.True(outward > 0, $"At {sample / 16f:F2} of its death {bone.Name} crosses to the other side.");
            }
        }

        int Index(Bone bone) => skin.Bones.Index().Single(node => node.Item.Name == bone.Name).Index;
    }

    public static TheoryData<string> Swimmers =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Body.IsLegless).Select(species => species.Name)];

    /// <summary>The swimmers that have a death of their own on the shore.</summary>
    public static TheoryData<string> BeachedSwimmers =>
        [
            .. SpeciesCatalogue
                .All.Where(species =>
                    species.Design.Body.IsLegless
                    && species.Design.Motion.States(species.Design.Figure).Any(plan => plan.Name == BeachedDeath)
                )
                .Select(species => species.Name),
        ];

    /// <summary>
    /// A fish or a swimming reptile stranded or dead on the shore lies on its right flank, its back and dorsal fin
    /// turned to its right, the side it is shown from: rolled the other way, its long pale belly faces the watcher and
    /// it reads as turned belly up with its dorsal fin in the ground.
    /// </summary>
    [Theory]
    [InlineData("Ichthy")]
    [InlineData("Heli")]
    [InlineData("Xena")]
    [InlineData("Mosa")]
    public void AFishAshoreLiesWithItsBackToItsRight(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var root = skin.Bones.Single(node => node.Name == SpeciesCatalogue.Named(species).Design.Skeleton.Root.Name);
        // The way up from the hips as it swims level, in the hip bone's own axes.
        Matrix4x4.Invert(root.WorldMatrix, out var fromWorld);
        var up = Vector3.TransformNormal(Vector3.UnitY, fromWorld);
        foreach (var state in (string[])[Stranded, BeachedDeath])
        {
            for (var sample = 0; sample <= 8; sample++)
            {
                animator.Play(StateNamed(animator, state), sample / 8f);
                var back = Vector3.Normalize(Vector3.TransformNormal(up, root.WorldMatrix));
                Assert.True(back.X > 0.7f, $"{state} at {sample / 8f:F2} turns its back to {back}.");
            }
        }
    }

    /// <summary>
    /// Dying in the water, a swimmer rolls over steadily through its death: turned belly up between one moment and the
    /// next, it would seem to flip over rather than roll.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swimmers))]
    public void ADrowningSwimmerRollsOverSteadily(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var root = skin.Bones.Single(node => node.Name == SpeciesCatalogue.Named(species).Design.Skeleton.Root.Name);
        const int Samples = 16;
        var across = Enumerable
            .Range(0, Samples + 1)
            .Select(sample =>
            {
                animator.Play(StateNamed(animator, "Die"), sample / (float)Samples);
                return Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, root.WorldMatrix));
            })
            .ToArray();
        var steps = across.Zip(
            across.Skip(1),
            (a, b) => MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * 180 / MathF.PI
        );
        Assert.True(steps.Max() < 22, $"It turns over by {steps.Max():F0} degrees in a sixteenth of its death.");
    }

    /// <summary>
    /// Dying on the shore, a swimmer heaves its ends up off the ground only slowly, and sinks back as slowly: its tail
    /// thrown up and laid flat again within a fifth of a second reads as a snap, not a spent animal's last effort.
    /// </summary>
    [Theory]
    [MemberData(nameof(BeachedSwimmers))]
    public void ASwimmerDyingAshoreRaisesItsTailSlowly(string species)
    {
        const int Samples = 20;
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var beached = animator.Graph.States.Single(state => IsNamed(state.Name, BeachedDeath));
        var (tip, length) = (
            Posed(skin, SpeciesCatalogue.Named(species).Design.Skeleton.Tail[^1]),
            skin.Bounds.Extents.Z * 2
        );
        var heights = Enumerable
            .Range(0, Samples + 1)
            .Select(sample =>
            {
                animator.Play(beached.Name, sample / (float)Samples);
                return tip.Position.Y / length;
            })
            .ToArray();
        // The steepest change of height over a twentieth of the death, in lengths of the body per second.
        var steepest = heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(b - a)).Max() * Samples / beached.Clip.Seconds;
        Assert.True(steepest < 0.35f, $"Its tail tip moves up or down by {steepest:F2} of its length a second.");
    }

    public static TheoryData<string> Frilled =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Figure.IsFrilled).Select(species => species.Name)];

    /// <summary>
    /// Dead on its flank, a frilled head goes over with the body, nearly as far, and lies low on its cheek, no higher
    /// than the hips, with its jaw all but shut: held upright or only half over on a rolled neck, or propped up on its
    /// shield's rim, it would stand its shield up behind it like a wall, a live head on a dead body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frilled))]
    public void ADeadFrilledHeadLiesOverWithTheBody(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var skeleton = figure.Skeleton;
        var (root, head, jaw) = (Posed(skin, skeleton.Root), Posed(skin, skeleton.Head), Posed(skin, skeleton.Jaw));
        var shut = Gape();
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var (body, skull) = (Tilt(root), Tilt(head));
            Assert.True(
                skull > 0.9f * body,
                $"{death} holds the head up at {skull:F0} degrees on a body at {body:F0}."
            );
            var height = head.Position.Y / root.Position.Y;
            Assert.True(height < 1, $"{death} props the head up at {height:F2} of the hips' height.");
            var gape = Gape() - shut;
            Assert.True(gape < 10, $"{death} leaves the jaw {gape:F0} degrees open.");
        }

        float Gape() => Angle.Between(Across(head, Vector3.UnitY), Across(jaw, Vector3.UnitY));

        static Vector3 Across(Node bone, Vector3 axis) =>
            Vector3.Normalize(Vector3.TransformNormal(axis, bone.WorldMatrix));

        static float Tilt(Node bone) =>
            MathF.Abs(MathF.Asin(Math.Clamp(Across(bone, Vector3.UnitX).Y, -1, 1))) * 180 / MathF.PI;
    }

    /// <summary>
    /// Whatever a frilled animal does, its shield's free rim stays out of the flesh of its neck and shoulders: a shield
    /// that juts back too low, or tips back too far as the head comes up, sinks into the shoulders as the animal runs
    /// or sits, and one laid down in sleep rests above them rather than through them. Only in death may it lie on them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frilled))]
    public void AFrillsRimStaysClearOfTheNeckAndShoulders(string species)
    {
        // Radii of the flesh about a bone, from its middle: the rim stands a little off the skin rather than on it.
        const float RimClearance = 1.1f;
        const int Samples = 8;
        var (animator, skin, figure, _) = Standing(species);
        var (body, skeleton) = (SpeciesCatalogue.Named(species).Design.Body, figure.Skeleton);
        var rim = new[] { 0, 0.25f, 0.5f }
            .Select(share => skeleton.Backbone.FromSkull(body.Skull.Frill!.Edge(share)))
            .SelectMany(point => new[] { point, point with { X = -point.X } })
            .ToArray();
        var head = Posed(skin, skeleton.Head);
        // The bones of the shoulders and the neck behind the head, whose flesh lies about them; the trunk further back
        // is deeper than it is round its bones, and the rim never reaches so far.
        var flesh = skeleton
            .Spine.TakeLast(1)
            .Concat(skeleton.Neck.SkipLast(1))
            .Select(bone => (Bone: bone, Node: Posed(skin, bone)));
        var living = animator.Graph.StateNames.Where(name => !name.Contains("|Die", StringComparison.Ordinal));
        var nearest = (Share: float.PositiveInfinity, Where: "");
        foreach (var state in living)
        {
            for (var sample = 0; sample <= Samples; sample++)
            {
                animator.Play(state, sample / (float)Samples);
                var toWorld = skeleton.Head.InverseRestPose * head.WorldMatrix;
                foreach (var (bone, node) in flesh)
                {
                    // The bone's own radius in the world, read from the length of one of its posed axes.
                    var radius = bone.Radius * Vector3.TransformNormal(Vector3.UnitX, node.WorldMatrix).Length();
                    var gap = rim.Min(point => Vector3.Distance(Vector3.Transform(point, toWorld), node.Position));
                    if (gap / radius < nearest.Share)
                        nearest = (gap / radius, $"{state} at {sample}/{Samples}, by {bone.Name}");
                }
            }
        }
        Assert.True(
            nearest.Share > RimClearance,
            $"The rim comes within {nearest.Share:F2} of the flesh's radius of its bone, in {nearest.Where}."
        );
    }

    /// <summary>
    /// Whatever a horned dinosaur does, alive or dead, the hooked point of its beak stays out of the ground: it hangs
    /// below and ahead of the tip of the jaw, which is all that the ground otherwise keeps clear, so a head lowered to
    /// feed, to charge or to rest would drive the hook into it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frilled))]
    public void AHornedDinosaursBeakStaysOutOfTheGround(string species)
    {
        const int Samples = 8;
        var (animator, skin, figure, scale) = Standing(species);
        var (head, tip) = (Posed(skin, figure.Skeleton.Head), figure.BeakTip!.Value);
        var lowest = (Height: float.PositiveInfinity, Where: "");
        foreach (var state in animator.Graph.StateNames)
        {
            for (var sample = 0; sample <= Samples; sample++)
            {
                animator.Play(state, sample / (float)Samples);
                var height = Vector3.Transform(tip, figure.Skeleton.Head.InverseRestPose * head.WorldMatrix).Y;
                if (height < lowest.Height)
                    lowest = (height, $"{state} at {sample}/{Samples}");
            }
        }
        var depth = -lowest.Height / (scale * figure.Height);
        Assert.True(depth < 0, $"The point of the beak is {depth:F3} hip heights deep in {lowest.Where}.");
    }

    public static TheoryData<string> BackSweptCrests =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure.CrestReach >= 1)
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Dead on its flank, a head whose crest sweeps back past it along the neck lies over on its other cheek, its crown
    /// turned towards the side that the belly faces and never down: rolled over with the body, the crest would lie
    /// hidden behind the head and the neck, or be driven into the ground beneath them.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackSweptCrests))]
    public void ADeadHeadTurnsABackSweptCrestTowardsTheBelly(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var (root, head) = (Posed(skin, figure.Skeleton.Root), Posed(skin, figure.Skeleton.Head));
        // The crown and belly as they stand, held in each bone's own frame, so that they turn with it.
        var (crownAtRest, bellyAtRest) = (Within(head, Vector3.UnitY), Within(root, -Vector3.UnitY));
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var crown = Vector3.Normalize(Vector3.TransformNormal(crownAtRest, head.WorldMatrix));
            var belly = Vector3.Normalize(Vector3.TransformNormal(bellyAtRest, root.WorldMatrix));
            Assert.True(
                Vector3.Dot(crown, belly) > 0.3f,
                $"{death} turns the crown {Vector3.Dot(crown, belly):F2} towards the belly's side, {crown.Y:F2} up."
            );
            Assert.True(crown.Y > -0.2f, $"{death} turns the crown down to the ground, at {crown.Y:F2}.");
        }

        static Vector3 Within(Node bone, Vector3 world) =>
            Matrix4x4.Invert(bone.WorldMatrix, out var inverse)
                ? Vector3.Normalize(Vector3.TransformNormal(world, inverse))
                : world;
    }

    public static TheoryData<string> SailBacked =>
        [
            .. SpeciesCatalogue
                .All.Where(species =>
                    species.Design.Figure is { IsLegless: false, IsWinged: false } figure
                    && figure.BackCrest > 0.8f * figure.TrunkDepth
                )
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Dead, a body with a tall sail or plates lies propped part-way over on them, the sail leaning back from the spine
    /// well above the level: rolled over as far as a plain body, it would lie out flat beside the back, hidden behind
    /// the flank as though buried in the ground.
    /// </summary>
    [Theory]
    [MemberData(nameof(SailBacked))]
    public void ADeadSailStandsUpInViewAboveTheFlank(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var root = Posed(skin, figure.Skeleton.Root);
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            // The sail leans as far from upright as the hips' axis from side to side tips from the level.
            var across = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, root.WorldMatrix));
            var rise = 90 - MathF.Abs(MathF.Asin(Math.Clamp(across.Y, -1, 1))) * 180 / MathF.PI;
            Assert.True(rise > 25, $"{death} lays the sail over to {rise:F0} degrees above the level.");
        }
    }

    public static TheoryData<string> BroadBacked =>
        [
            .. SpeciesCatalogue
                .All.Where(species =>
                    species.Design.Figure is { IsLegless: false, IsWinged: false } figure && Dying.Roll(figure) < 45
                )
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Dead, a back too broad to roll far slumps flat on its belly, no higher than the animal lies asleep: rolled far
    /// about its high hips, or held up on the whole girth of its thighs, it would float over the ground on the edge of
    /// its belly.
    /// </summary>
    [Theory]
    [MemberData(nameof(BroadBacked))]
    public void ADeadBroadBackLiesAsLowAsItSleeps(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var root = Posed(skin, figure.Skeleton.Root);
        animator.Play(StateNamed(animator, "Sleep"), 0);
        var asleep = root.Position.Y;
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var height = root.Position.Y / asleep;
            Assert.True(height <= 1, $"{death} holds the hips up at {height:F2} of their height asleep.");
        }
    }

    public static TheoryData<string> Walkers =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure is { IsWinged: false, IsLegless: false })
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Sniffing about near the ground, an animal keeps its mouth off it: a long snout, or a heavy head on a short neck,
    /// lowered as far as any other would be driven into the ground.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    public void ASniffingMouthStaysAboveTheGround(string species)
    {
        var figure = SpeciesCatalogue.Named(species).Design.Figure;
        var mouth = figure.Skeleton.MouthTip;
        var sniffing = Fidgeting.Sniffing(figure, 1, 3, 5);
        for (var sample = 0; sample <= 20; sample++)
        {
            var height = sniffing.At(sample / 20f).Locate(mouth).Y;
            Assert.True(height > mouth.Radius, $"At {sample / 20f:F2} it sniffs with its mouth {height:F2} high.");
        }
    }

    public static TheoryData<string> Landed =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure is { IsLegless: false })
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Feeding or resting, a head brought down to the ground rests on it: a long snout, a deep lower jaw or one opened
    /// to bite would otherwise be seen to sink into the ground in front of the feet. The back of the skull, about its
    /// joint with the neck, lies as the neck does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Landed))]
    public void ALoweredHeadRestsOnTheGroundRatherThanInIt(string species)
    {
        const int Samples = 12;
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var (mesh, skeleton) = (skin.Levels[0], SpeciesCatalogue.Named(species).Design.Skeleton);
        var length = MathF.Max(skin.Bounds.Extents.X, skin.Bounds.Extents.Z) * 2;
        int[] head = [skeleton.Head.Index, skeleton.Jaw.Index, skeleton.MouthTip.Index];
        var (joint, ahead) = (skeleton.Head.Position, skeleton.MouthTip.Position - skeleton.Head.Position);
        var onHead = Enumerable
            .Range(0, mesh.Positions.Length)
            .Where(i =>
                ShareOn(mesh.Weights[i]) > 0.9f
                && Vector3.Dot(mesh.Positions[i] - joint, ahead) > ahead.LengthSquared() / 4
            )
            .ToArray();
        string[] lowered = ["Eat", "ToEat", "Sleep", "ToSleep", "Sit"];
        var sinking = new List<string>();
        foreach (
            var state in animator.Graph.StateNames.Where(name =>
                lowered.Any(start => name.Split('|')[1].StartsWith(start, StringComparison.Ordinal))
            )
        )
        {
            var deepest = Enumerable
                .Range(0, Samples + 1)
                .Select(sample =>
                {
                    animator.Play(state, sample / (float)Samples);
                    return onHead.Min(Skinned);
                })
                .Min();
            if (deepest < -0.004f * length)
                sinking.Add($"{state} {-deepest / length:F3}");
        }
        Assert.True(
            sinking.Count == 0,
            $"Heads sink into the ground, by shares of the length: {string.Join(", ", sinking)}."
        );

        float ShareOn(BoneWeights w) =>
            (head.Contains(w.A) ? w.Shares.X : 0)
            + (head.Contains(w.B) ? w.Shares.Y : 0)
            + (head.Contains(w.C) ? w.Shares.Z : 0)
            + (head.Contains(w.D) ? w.Shares.W : 0);

        float Skinned(int i)
        {
            var (w, at) = (mesh.Weights[i], mesh.Positions[i]);
            return (
                Vector3.Transform(at, skin.SkinMatrix(w.A)) * w.Shares.X
                + Vector3.Transform(at, skin.SkinMatrix(w.B)) * w.Shares.Y
                + Vector3.Transform(at, skin.SkinMatrix(w.C)) * w.Shares.Z
                + Vector3.Transform(at, skin.SkinMatrix(w.D)) * w.Shares.W
            ).Y;
        }
    }

    public static TheoryData<string> BigWalkers =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure is { IsBiped: true } or { Sprawls: true })
                .Where(species =>
                    species.Design.Motion.States(species.Design.Figure).Any(plan => plan.Name is "Step1" or "Step1+")
                )
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Setting off and stepping aside, a heavy walker on short or sprawling legs lifts each foot that moves clear of
    /// the ground, high enough to be seen from the side, and sets it down again; a foot on the ground goes only the
    /// way the body carries it over the ground, at the pace of the others that are down, and never slides across
    /// that line or sinks. Steps as low as a walk's stride barely leave the ground on such legs, and the animal seems
    /// to glide into its new footing.
    /// </summary>
    [Theory]
    [MemberData(nameof(BigWalkers))]
    public void ABigWalkerLiftsEachFootItMovesAndKeepsThePlantedOnesPut(string species)
    {
        const int Samples = 60;
        var (animator, skin, figure, scale) = Standing(species);
        var hip = figure.Height * scale;
        var balls = figure.Legs.Select(leg => Posed(skin, leg.Ball)).ToArray();
        var steps = animator.Graph.StateNames.Where(name => IsStepAside(name.Split('|')[1])).ToArray();
        Assert.NotEmpty(steps);
        foreach (var state in steps)
        {
            var frames = Enumerable
                .Range(0, Samples + 1)
                .Select(sample =>
                {
                    animator.Play(state, sample / (float)Samples);
                    return balls.Select(ball => ball.Position).ToArray();
                })
                .ToArray();
            var lowest = balls.Select((_, i) => frames.Min(frame => frame[i].Y)).ToArray();
            bool IsDown(int frame, int foot) => frames[frame][foot].Y < lowest[foot] + 0.002f * hip;
            var rises = balls.Select((_, i) => (frames.Max(frame => frame[i].Y) - lowest[i]) / hip).ToArray();
            Assert.Contains(rises, rise => rise > 0);
            Assert.All(
                rises.Where(rise => rise > 0.02f),
                rise => Assert.True(rise > 0.15f, $"{state} lifts a foot only {rise:F2} of its hip height.")
            );

            // Along the way the body travels, the feet that are down keep pace with each other; across it, none moves.
            var travel = state.Contains("|Strafe", StringComparison.Ordinal) ? Vector3.UnitX : Vector3.UnitZ;
            for (var frame = 1; frame <= Samples; frame++)
            {
                var down = balls.Select((_, i) => i).Where(i => IsDown(frame - 1, i) && IsDown(frame, i)).ToArray();
                var moves = down.Select(i => frames[frame][i] - frames[frame - 1][i]).ToArray();
                foreach (var move in moves)
                {
                    var across = (move - travel * Vector3.Dot(move, travel)).Length();
                    var apart = MathF.Abs(Vector3.Dot(move - moves[0], travel));
                    Assert.True(
                        across < 0.01f * hip && apart < 0.01f * hip,
                        $"{state} slides a planted foot by {across / hip:F3} across and {apart / hip:F3} along at {frame}."
                    );
                }
            }
        }
    }

    private static bool IsStepAside(string state) =>
        state is "Step1" or "Step2" or "Step1+" or "Step2+" || state.StartsWith("Strafe", StringComparison.Ordinal);

    /// <summary>
    /// Dead, an animal's legs lie limp on the ground, the upper ones fallen over the lower: a leg still folded as it
    /// stood would hold its foot up in the air or push it down into the ground once the body has rolled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    public void ADeadAnimalLetsItsLegsFallToTheGround(string species)
    {
        var (animator, skin, figure, scale) = Standing(species);
        var ankles = figure.Legs.Select(leg => (leg.Ankle, Posed(skin, leg.Ankle)));
        var death = animator.Graph.States.First(state => state.Name.Contains("|Die", StringComparison.Ordinal));
        animator.Play(death.Name, 1);
        foreach (var (bone, ankle) in ankles)
        {
            // An ankle lies on the ground, or on the leg beneath it, with its knee not far off straight.
            var (height, radius) = (ankle.Position.Y / scale, bone.Radius);
            Assert.True(
                height > 0.3f * radius && height < 3.5f * radius + 0.08f * figure.Height,
                $"{death.Name} holds {bone.Name} at {height / radius:F1} of its radii above the ground."
            );
        }
    }

    /// <summary>
    /// Dead on its flank, every leg lies out limp from the body: its hip lets the foot fall well away from the belly,
    /// the knee only loosely bent, and the feet of a pair lie apart rather than tucked together as in a crouch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    public void ADeadAnimalsLegsFallOutFromItsBelly(string species)
    {
        var (animator, skin, figure, scale) = Standing(species);
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var placed = figure
                .Legs.Select(leg =>
                    (
                        Leg: leg,
                        Hip: Posed(skin, leg.Hip).Position / scale,
                        Ankle: Posed(skin, leg.Ankle).Position / scale
                    )
                )
                .ToArray();
            foreach (var (leg, at, ankle) in placed)
            {
                var length = leg.Thigh + leg.Shin;
                var reach = Vector3.Distance(at, ankle) / length;
                Assert.True(reach > 0.75f, $"{death} folds {leg.Hip.Name} to {reach:F2} of its length.");
            }
            foreach (var pair in placed.GroupBy(leg => leg.Leg.IsFore))
            {
                var (lower, upper) = (pair.First(), pair.Last());
                var apart = Vector3.Distance(lower.Ankle, upper.Ankle) / (lower.Leg.Thigh + lower.Leg.Shin);
                Assert.True(apart > 0.35f, $"{death} keeps its feet {apart:F2} of a leg apart.");
            }
        }
    }

    public static TheoryData<string> TwiceDying =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure is { IsWinged: false, Sprawls: false })
                .Where(species =>
                    species.Design.Motion.States(species.Design.Figure).Count(plan => plan.Name is "Die1" or "Die2")
                    == 2
                )
                .Select(species => species.Name),
        ];

    /// <summary>
    /// A walker's two deaths lie it on opposite flanks, so that one shows a watcher its belly and the other its back;
    /// only a horned dinosaur, whose shield would prop it up on the other side, falls the same way in both.
    /// </summary>
    [Theory]
    [MemberData(nameof(TwiceDying))]
    public void TheTwoDeathsLieTheBodyOnOppositeFlanks(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var root = Posed(skin, figure.Skeleton.Root);
        var rolls = ((string[])["Die1", "Die2"])
            .Select(death =>
            {
                animator.Play(StateNamed(animator, death), 1);
                // How far the hips' own right has turned up.
                return Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, root.WorldMatrix)).Y;
            })
            .ToArray();

        Assert.All(rolls, roll => Assert.True(MathF.Abs(roll) > 0.1f, $"A death leaves the hips level at {roll:F2}."));
        Assert.Equal(figure.IsFrilled, MathF.Sign(rolls[0]) == MathF.Sign(rolls[1]));
    }

    /// <summary>
    /// Pachycephalosaurus's thighs stand out past its broad hips, so dead on its flank it lies with its hips brought
    /// down to the ground and its legs laid out along it, the upper foot resting over the lower rather than standing
    /// on the ground beside it: perched high on the lower thigh, with the upper leg reaching down past the belly, it
    /// would look to crouch rather than lie dead.
    /// </summary>
    [Fact]
    public void ADeadPachycephalosaurusLiesLowWithItsUpperLegOverTheLower()
    {
        var (animator, skin, figure, scale) = Standing("Pachy");
        animator.Play(Deaths(animator).Single(), 1);
        var (lower, upper) = (figure.Legs.Single(leg => leg.Side < 0), figure.Legs.Single(leg => leg.Side > 0));
        var hip = Posed(skin, lower.Hip).Position.Y / scale / figure.Height;
        Assert.True(hip < 0.4f, $"The dead body's lower hip lies {hip:F2} of its standing height up.");
        var (below, above) = (Posed(skin, lower.Ankle).Position.Y / scale, Posed(skin, upper.Ankle).Position.Y / scale);
        Assert.True(
            above - below > upper.Ankle.Radius,
            $"The upper ankle lies {(above - below) / upper.Ankle.Radius:F1} of its radii above the lower one."
        );
    }

    /// <summary>
    /// A dead biped's arms hang limp towards the ground: neither hand is held up above its shoulder, as a forearm
    /// folded up across the throat would be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bipeds))]
    public void ADeadBipedsArmsHangTowardsTheGround(string species)
    {
        var figure = SpeciesCatalogue.Named(species).Design.Figure;
        if (figure.IsWinged)
            return;

        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var skeleton = figure.Skeleton;
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            foreach (var arm in new[] { skeleton.LeftArm, skeleton.RightArm })
            {
                var (shoulder, hand) = (Posed(skin, arm[0]), Posed(skin, arm[^1]));
                var elbow = Posed(skin, arm[1]).Position;
                var length =
                    Vector3.Distance(shoulder.Position, elbow) + Vector3.Distance(elbow, Posed(skin, arm[2]).Position);
                var raised = (hand.Position.Y - shoulder.Position.Y) / length;
                Assert.True(raised < 0.25f, $"{death} holds {arm[^1].Name} {raised:F2} of an arm above its shoulder.");
            }
        }
    }

    /// <summary>
    /// A dead biped's lower foot lies slack, its toes pointing back along the ground from the ankle: turned forward at
    /// the end of a shin folded back beneath the thigh, it would stand as in a crouch, tucked in against the belly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bipeds))]
    public void ADeadBipedsLowerFootPointsItsToesBack(string species)
    {
        var figure = SpeciesCatalogue.Named(species).Design.Figure;
        if (figure.IsWinged)
            return;

        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var lower = figure.Legs.Single(leg => leg is { IsFore: false, Side: < 0 });
        var (root, head) = (Posed(skin, figure.Skeleton.Root), Posed(skin, figure.Skeleton.Head));
        var (ankle, ball) = (Posed(skin, lower.Ankle), Posed(skin, lower.Ball));
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var ahead = Vector3.Normalize((head.Position - root.Position) with { Y = 0 });
            var toes = Vector3.Normalize((ball.Position - ankle.Position) with { Y = 0 });
            Assert.True(
                Vector3.Dot(toes, ahead) < -0.5f,
                $"{death} turns the lower foot's toes {Vector3.Dot(toes, ahead):F2} ahead."
            );
        }
    }

    /// <summary>
    /// A feeding biped's chest tips forward, and its arms fold under it: neither elbow nor hand rises above its
    /// shoulder, as they would if carried back with the chest, up through the skin of the back and over it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bipeds))]
    public void AFeedingBipedFoldsItsArmsUnderItsChest(string species)
    {
        if (IsWinged(species))
            return;

        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var arm = SpeciesCatalogue.Named(species).Design.Skeleton.LeftArm;
        var (shoulder, elbow, hand) = (Posed(skin, arm[0]), Posed(skin, arm[1]), Posed(skin, arm[2]));
        var feeding = animator.Graph.StateNames.Where(name => name.Contains("|Eat", StringComparison.Ordinal));
        foreach (var state in feeding)
        {
            foreach (var time in new[] { 0, 0.25f, 0.5f, 0.75f })
            {
                animator.Play(state, time);
                var top = shoulder.Position.Y;
                Assert.True(elbow.Position.Y < top, $"{state} at {time} raises the elbow over the shoulder.");
                Assert.True(hand.Position.Y < top, $"{state} at {time} raises the hand over the shoulder.");
            }
        }
    }

    public static TheoryData<string> Bipeds =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Figure.IsBiped).Select(species => species.Name)];

    /// <summary>A running biped carries its tail as a counterweight, about as level as it walks, nodding a little.</summary>
    [Theory]
    [MemberData(nameof(Bipeds))]
    public void ARunningBipedHoldsItsTailNearlyAsItWalks(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var tail = SpeciesCatalogue.Named(species).Design.Skeleton.Tail;
        var (root, tip) = (Posed(skin, tail[0]), Posed(skin, tail[^1]));
        var walking = Enumerable.Range(0, 16).Average(sample => RiseIn("Walk", sample / 16f));
        var raised = Enumerable.Range(0, 16).Max(sample => RiseIn("Run", sample / 16f)) - walking;
        Assert.True(raised < 6, $"Run cocks the tail {raised:F0} degrees above its walk.");

        float RiseIn(string state, float time)
        {
            animator.Play(StateNamed(animator, state), time);
            var along = tip.Position - root.Position;
            return MathF.Atan2(along.Y, float.Hypot(along.X, along.Z)) * 180 / MathF.PI;
        }
    }

    /// <summary>
    /// A biped that lies down folds its legs beside its belly: however long its shins, its knees come down no higher
    /// than its hips, rather than standing up through its back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bipeds))]
    public void ALyingBipedFoldsItsKneesNoHigherThanItsHips(string species)
    {
        if (IsWinged(species))
            return;

        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var leg = SpeciesCatalogue.Named(species).Design.Skeleton.LeftLeg;
        var (hip, knee) = (Posed(skin, leg[0]), Posed(skin, leg[1]));
        var lying = animator.Graph.StateNames.Where(name =>
            name.EndsWith("|Sleep", StringComparison.Ordinal) || name.EndsWith("|SitIdle", StringComparison.Ordinal)
        );
        Assert.All(
            lying,
            state =>
            {
                animator.Play(state, 0);
                Assert.True(knee.Position.Y <= hip.Position.Y, $"In {state} the knee folds up over the hip.");
            }
        );
    }

    /// <summary>
    /// A biped lying down lifts a folded wing off the ground whole: its upper arm comes up no higher than about level
    /// and its forearm keeps the lie it has standing, so that the feathers lie back along the flank rather than
    /// standing up through the back or down into the ground.
    /// </summary>
    [Theory]
    [InlineData("Rap")]
    [InlineData("Troo")]
    [InlineData("Ovi")]
    [InlineData("Galli")]
    public void ALyingBipedKeepsItsFoldedWingAlongItsFlank(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var arm = SpeciesCatalogue.Named(species).Design.Skeleton.LeftArm;
        var (shoulder, elbow, wrist) = (Posed(skin, arm[0]), Posed(skin, arm[1]), Posed(skin, arm[2]));
        animator.Play(StateNamed(animator, "IdleA"), 0);
        var standing = wrist.Position - elbow.Position;

        animator.Play(StateNamed(animator, "Sleep"), 0);
        var upper = elbow.Position - shoulder.Position;
        var rise = MathF.Asin(upper.Y / upper.Length()) * 180 / MathF.PI;
        Assert.True(rise < 15, $"The upper arm rises {rise:F0} degrees over the shoulder.");
        var turn = Angle.Between(standing, wrist.Position - elbow.Position);
        Assert.True(turn < 20, $"The forearm turns {turn:F0} degrees from its lie standing.");
    }

    public static TheoryData<string> LongNecked =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Figure is { IsBiped: false, IsWinged: false, IsLegless: false })
                .Where(species => species.Design.Skeleton.Neck.Count >= 10)
                .Select(species => species.Name),
        ];

    /// <summary>
    /// Asleep, a long neck runs out ahead of the chest and down along the ground; it never arches over and drops in
    /// front of the chest, nor doubles back under it, and the head rests low at its end.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongNecked))]
    public void ASleepingLongNeckLiesOutAheadAlongTheGround(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var skeleton = SpeciesCatalogue.Named(species).Design.Skeleton;
        var chain = skeleton.Neck.Append(skeleton.Head).Select(bone => Posed(skin, bone));
        animator.Play(StateNamed(animator, "Sleep"), 0);
        var along = chain.Select(bone => bone.Position).ToArray();
        var length = along.Zip(along.Skip(1), Vector3.Distance).Sum();
        Assert.All(
            along.Zip(along.Skip(1)),
            pair => Assert.True(pair.Second.Z > pair.First.Z, "The neck doubles back.")
        );
        Assert.True(along[^1].Z - along[0].Z > 0.6f * length, "The neck is not laid out ahead.");
        Assert.True(along[^1].Y < 0.35f * along[0].Y, "The head is not laid low.");
    }

    /// <summary>
    /// Dead, a long neck comes down from the chest to the ground and runs out ahead along it, the head resting on the
    /// grass: it is never held out stiff and level with the head hovering, nor swung aside across the flank, where
    /// seen from the side it looks half as long as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongNecked))]
    public void ADeadLongNeckLiesOutAheadAlongTheGround(string species)
    {
        var (animator, skin, figure, _) = Standing(species);
        var skeleton = figure.Skeleton;
        var chain = skeleton.Neck.Append(skeleton.Head).Select(bone => Posed(skin, bone)).ToArray();
        foreach (var death in Deaths(animator))
        {
            animator.Play(death, 1);
            var along = chain.Select(bone => bone.Position).ToArray();
            var length = along.Zip(along.Skip(1), Vector3.Distance).Sum();
            Assert.True(along[^1].Z - along[0].Z > 0.85f * length, $"{death} swings the neck back or aside.");
            Assert.True(
                along[^1].Y < 0.35f * along[0].Y,
                $"{death} holds the head {along[^1].Y:F2} up, the neck's base at {along[0].Y:F2}."
            );
        }
    }

    /// <summary>
    /// Asleep, a long-necked quadruped lays its chest down nearly as low as its hips: long forelegs folded under it never hold
    /// the withers up in a peak with the neck sloping straight off them.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongNecked))]
    public void ASleepingLongNeckLowersItsChestToItsHips(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var skeleton = SpeciesCatalogue.Named(species).Design.Skeleton;
        var (hip, shoulder) = (Posed(skin, skeleton.LeftLeg[0]), Posed(skin, skeleton.LeftArm[0]));
        animator.Play(StateNamed(animator, "Sleep"), 0);
        Assert.True(
            shoulder.Position.Y < 1.5f * hip.Position.Y,
            $"The shoulder lies {shoulder.Position.Y:F2} high over a hip {hip.Position.Y:F2} high."
        );
    }

    private static bool IsLegless(string species) => SpeciesCatalogue.Named(species).Design.Body.IsLegless;

    private static bool IsWinged(string species) => SpeciesCatalogue.Named(species).Design.Figure.IsWinged;

    private static string Playing(Animator animator) => (animator.Next ?? animator.Current).Name;

    /// <summary>The bone of a spawned animal's skin that a bone of its skeleton poses.</summary>
    private static Node Posed(SkinnedView skin, Bone bone) => skin.Bones.Single(node => node.Name == bone.Name);

    /// <summary>A state's full name, under whichever animator the species shares.</summary>
    /// <summary>The states in which a swimmer lies stranded on the shore, and dies there.</summary>
    private const string Stranded = "OnGround",
        BeachedDeath = "DieOnGround";

    private static string StateNamed(Animator animator, string state) =>
        animator.Graph.StateNames.Single(name => IsNamed(name, state));

    /// <summary>Whether a state's full name, behind its species' prefix, is the one given.</summary>
    private static bool IsNamed(string name, string state) => name.EndsWith("|" + state, StringComparison.Ordinal);

    /// <summary>
    /// A wild animal of the species standing idle, with the scale from its figure to the world, read from its hips.
    /// </summary>
    private static (Animator Animator, SkinnedView Skin, Figure Figure, float Scale) Standing(string species)
    {
        var animator = Spawn(species, AnimalRole.Wild);
        var skin = animator.Node.GetInChildren<SkinnedView>()!;
        var figure = SpeciesCatalogue.Named(species).Design.Figure;
        var hip = Posed(skin, figure.Legs[0].Hip);
        animator.Play(animator.Graph.StateNames.First(name => name.Contains("|Idle", StringComparison.Ordinal)), 0);
        return (animator, skin, figure, hip.Position.Y / figure.Height);
    }

    /// <summary>The names of an animal's deaths, leaving out the clips that play one backwards to revive it.</summary>
    private static IEnumerable<string> Deaths(Animator animator) =>
        animator.Graph.StateNames.Where(name => name.Contains("|Die", StringComparison.Ordinal) && !name.EndsWith('-'));

    private static Animator Spawn(string species, AnimalRole role) =>
        App.World.Add(AnimalModel.Build(SpeciesCatalogue.Named(species).Design, role)).Require<Animator>();
}
