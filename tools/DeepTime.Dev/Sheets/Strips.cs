using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Motion;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Sheets;

/// <summary>The pictures by which motion is judged: a row of frames for each animator state.</summary>
internal static class Strips
{
    private const int Frames = 6;
    private const int FrameWidth = 480;

    public static IEnumerable<(string State, Picture Strip)> Take(Playthrough game, AnimalDesign design)
    {
        var animal = AnimalModel.Build(design, AnimalRole.Wild);
        var (studio, animator) = (new Studio(game, animal), animal.Require<Animator>());
        // With the animator switched off, the frames that pass while a picture is taken leave the pose alone.
        animator.Enabled = false;
        var plans = design.Motion.States(design.Figure);
        var ashore = Ashore(plans, design.Body.IsLegless);
        var aloft = Aloft(plans, design.Body.IsLegless);
        foreach (var state in animator.Graph.States)
        {
            var name = state.Name.Split('|')[1];
            studio.IsAshore = ashore.Contains(name);
            var intervals = state.Clip.Loops ? Frames : Frames - 1f;
            float[] times = [.. Enumerable.Range(0, Frames).Select(frame => frame / intervals)];
            if (!ashore.Contains(name) || aloft.Contains(name))
                studio.Clear(times.Select(time => (Action)(() => Pose(state, time))), aloft.Contains(name));
            Vector3[] reach = [.. times.SelectMany(time => Pose(state, time)), .. studio.Hull()];
            (Picture, string?)[] frames =
            [
                .. times.Select(time =>
                {
                    Pose(state, time);
                    // Kin share one animator, so the label names the species drawn, not the animator's owner.
                    var label = $"{design.Body.Name}|{name}  {time * state.Clip.Seconds:F1} s";
                    return (studio.Shoot(reach, around: 84, above: 9, margin: 1.2f), label);
                }),
            ];
            yield return (name, Montage.Of(frames, Frames, FrameWidth));
        }

        Vector3[] Pose(State state, float time)
        {
            animator.Play(state.Name, time);
            return [.. studio.Skin.Bones.Select(bone => bone.Position)];
        }
    }

    /// <summary>
    /// The states played out of water, where the origin rests on the ground as it does in the game. An animal with legs
    /// stands, lies and dies on the ground in all but its swimming, even one killed on the wing, as the game drops its
    /// body there. Lifted clear of the ground by a swimmer's margin, a sleeper or a crouch hovers over its shadow. A
    /// swimmer is ashore only in the states that ask for the ground, and those that only such states lead to, as a
    /// death on the shore.
    /// </summary>
    private static HashSet<string> Ashore(StatePlan[] plans, bool legless)
    {
        if (!legless)
            return
            [
                .. plans
                    .Where(plan => plan.When?.Contains(AnimalParameters.OnGround.IsOff) != true)
                    .Select(plan => plan.Name),
            ];
        var ashore = plans
            .Where(plan => plan.When?.Contains(AnimalParameters.OnGround.IsOn) == true)
            .Select(plan => plan.Name)
            .ToHashSet();
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var plan in plans.Where(plan => plan.When is null && !ashore.Contains(plan.Name)))
            {
                var from = plans.Where(other => other.Exits.Any(exit => exit.Target == plan.Name)).ToArray();
                if (from.Length > 0 && from.All(other => ashore.Contains(other.Name)))
                    grown = ashore.Add(plan.Name);
            }
        }
        return ashore;
    }

    /// <summary>
    /// The states of an animal with legs that are left only on coming down to the ground, as a flight, a jump or a fall.
    /// The game rests the origin on the ground in them too, but a hover, a dive or a plummet may reach below it, so the
    /// body is lifted just clear of the ground rather than shown through it.
    /// </summary>
    private static HashSet<string> Aloft(StatePlan[] plans, bool legless) =>
        [
            .. plans
                .Where(plan =>
                    !legless
                    && plan.When?.Contains(AnimalParameters.OnGround.IsOn) != true
                    && plan.Exits.Any(exit => exit.Conditions.Contains(AnimalParameters.OnGround.IsOn))
                )
                .Select(plan => plan.Name),
        ];
}
