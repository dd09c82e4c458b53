using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Rendering;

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
        // A cephalopod's bones all lie in its head, while its shell reaches far beyond them.
        var isShelled = design.Body.Shell is Conch;
        // With the animator switched off, the frames that pass while a picture is taken leave the pose alone.
        animator.Enabled = false;
        foreach (var state in animator.Graph.States)
        {
            var intervals = state.Clip.Loops ? Frames : Frames - 1f;
            float[] times = [.. Enumerable.Range(0, Frames).Select(frame => frame / intervals)];
            Vector3[] reach = [.. times.SelectMany(time => Pose(state, time))];
            (Picture, string?)[] frames =
            [
                .. times.Select(time =>
                {
                    Pose(state, time);
                    var label = $"{state.Name}  {time * state.Clip.Seconds:F1} s";
                    return (studio.Shoot(reach, around: 84, above: 9, margin: 1.2f), label);
                }),
            ];
            yield return (state.Name.Split('|')[1], Montage.Of(frames, Frames, FrameWidth));
        }

        Vector3[] Pose(State state, float time)
        {
            animator.Play(state.Name, time);
            return [.. studio.Skin.Bones.Select(bone => bone.Position), .. isShelled ? studio.Posed() : []];
        }
    }
}
