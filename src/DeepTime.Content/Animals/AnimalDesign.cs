using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;

namespace DeepTime.Content.Animals;

public enum AnimalRole
{
    Wild,
    Player,

    /// <summary>On show in a menu: it idles, and "Idle" 2 and 3 start actions that end by themselves.</summary>
    Preview,
}

/// <summary>A species' body and motion. What is made from them is made once, on first use, on any thread.</summary>
public sealed class AnimalDesign
{
    private readonly Lazy<AnimatorGraph[]> graphs;

    public AnimalDesign(BodyPlan body, MotionPlan motion)
    {
        (Body, Motion, Skeleton) = (body, motion, new(body));
        Figure = new(body, Skeleton, motion.Tempo);
        graphs = new(MakeGraphs);
    }

    public BodyPlan Body { get; }
    public MotionPlan Motion { get; }
    public Skeleton Skeleton { get; }
    public Figure Figure { get; }

    public AnimatorGraph Graph(AnimalRole role) => graphs.Value[(int)role];

    private AnimatorGraph[] MakeGraphs()
    {
        var (states, displays) = (Motion.States(Figure), Motion.Displays(Figure));
        var inPlay = new Repertoire(Motion.Prefix, states);
        var onShow = new Repertoire(
            Motion.Prefix,
            [
                states[0] with
                {
                    When = [],
                    Exits = [],
                    Footing = Footing.Any,
                },
                Standing.Variant("Display1", 2, displays.First),
                Standing.Variant("Display2", 3, displays.Second),
            ]
        );
        return [inPlay.Graph(forPlayer: false), inPlay.Graph(forPlayer: true), onShow.Graph(forPlayer: false)];
    }
}
