using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The curtain of a <see cref="UILoadAnimator"/>, for any scene that wants one. Make it persistent to fade across scenes.</summary>
public static class FadeOverlay
{
    private const float FadeSeconds = 1;
    private const int Order = 50;

    private static readonly AnimatorGraph Graph = new(
        [Fade(UILoadAnimator.FadeIn, 0, 1), Fade(UILoadAnimator.FadeOut, 1, 0)],
        On(UILoadAnimator.FadeIn),
        On(UILoadAnimator.FadeOut)
    )
    {
        DropsTriggers = true,
    };

    public static Node Build()
    {
        var animator = new Animator(Graph);
        var curtain = Ui.Image(Sprite.Solid, Theme.Night).Having(new AlphaGroup(), animator).CatchingPointer().Hidden();
        return Ui.Canvas("FadeOverlay", Order)
            .With(curtain)
            .Having(new UILoadAnimator { Ani = animator, Panel_Load = curtain });
    }

    private static State Fade(Parameter trigger, float from, float to) =>
        new(
            trigger.Name,
            new FunctionClip(
                FadeSeconds,
                (node, progress) => node.Require<AlphaGroup>().Alpha = Scalar.Lerp(from, to, progress)
            )
        );

    private static Transition On(Parameter trigger) => new(trigger.Name, trigger.Fired);
}
