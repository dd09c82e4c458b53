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
        var ashore = Ashore(design.Motion.States(design.Figure), design.Body.IsLegless);
        foreach (var state in animator.Graph.States)
        {
            var name = state.Name.Split('|')[1];
            studio.IsAshore = ashore.Contains(name);
            var intervals = state.Clip.Loops ? Frames : Frames - 1f;
            float[] times = [.. Enumerable.Range(0, Frames).Select(frame => frame / intervals)];
            if (!ashore.Contains(name))
                studio.Clear(times.Select(time => (Action)(() => Pose(state, time))));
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
    /// body there; one in flight is posed clear of the ground about its origin already. Lifted clear of the ground by a
    /// swimmer's margin, a sleeper or a crouch hovers over its shadow. A swimmer is ashore only in the states that ask
    /// for the ground, and those that only such states lead to, as a death on the shore.
    /// </summary>
    private static HashSet<string> Ashore(StatePlan[] plans, bool legless)
    {
        if (!legless)
            return
            [
                .. plans
                    .Where(plan => Dying.IsDeath(plan) || plan.When?.Contains(AnimalParameters.OnGround.IsOff) != true)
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
}
