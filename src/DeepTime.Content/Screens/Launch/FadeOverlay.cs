using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The curtain of a <see cref="UILoadAnimator"/>, for any scene that wants one. Make it persistent to fade across scenes.</summary>
public static class FadeOverlay
{
    private const int Order = 50;

    /// <summary>A curtain that hides the change of a scene: black, over a second.</summary>
    public static Node Build() => Build(darkest: 1, seconds: 1);

    /// <summary>
    /// A veil that only dims the view, quickly, so that what goes on behind it is still seen: the home draws one over
    /// the partner's going to the nest, which the view follows.
    /// </summary>
    public static Node Veil() => Build(darkest: VeilDarkest, seconds: VeilSeconds);

    /// <summary>How dark the veil is at its darkest: enough to mark the moment, never so dark as to hide it.</summary>
    public const float VeilDarkest = 0.45f;

    private const float VeilSeconds = 0.4f;

    private static Node Build(float darkest, float seconds)
    {
        var graph = new AnimatorGraph(
            [Fade(UILoadAnimator.FadeIn, 0, darkest, seconds), Fade(UILoadAnimator.FadeOut, darkest, 0, seconds)],
            On(UILoadAnimator.FadeIn),
            On(UILoadAnimator.FadeOut)
        )
        {
            DropsTriggers = true,
        };
        var animator = new Animator(graph);
        var curtain = Ui.Image(Sprite.Solid, Theme.Night).Having(new AlphaGroup(), animator).CatchingPointer().Hidden();
        return Ui.Canvas("FadeOverlay", Order)
            .With(curtain)
            .Having(new UILoadAnimator { Ani = animator, Panel_Load = curtain });
    }

    private static State Fade(Parameter trigger, float from, float to, float seconds) =>
        new(
            trigger.Name,
            new FunctionClip(
                seconds,
                (node, progress) => node.Require<AlphaGroup>().Alpha = Scalar.Lerp(from, to, progress)
            )
        );

    private static Transition On(Parameter trigger) => new(trigger.Name, trigger.Fired);
}
