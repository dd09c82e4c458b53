using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The vista behind a progress bar that a small dinosaur runs along, and a tip.</summary>
internal static class LoadingScene
{
    private const float BarWidth = 760;
    private const float BarY = 96;

    private static readonly string[] Tips = ["Tip_Camera", "Tip_Move", "Tip_Feed", "Tip_Sleep", "Tip_Roar", "Tip_Bars"];

    private static readonly Sprite Shade = new(
        Picture.Generate(1, 64, share => Theme.Night with { A = 0.88f * Scalar.SmoothStep(1, 0.3f, share.Y) })
    );

    public static SceneDefinition Define(string name, string target, string headingTerm) =>
        new(name, () => [Build(target, headingTerm)]) { Preparation = Vista.Preparation };

    private static Node Build(string target, string headingTerm)
    {
        var heading = Theme.Heading with { Size = 20 };
        var canvas = Ui.Canvas("Loading")
            .With(
                Vista.Build(),
                Logo.Widget(400).At(Place.Top(0, 28, 400, 400 / Logo.Aspect)),
                Ui.Image(Shade).At(Place.BottomStrip(0, 220)),
                Ui.Group(
                        "SafeArea",
                        Ui.Bar(Theme.Amber, out var fill)
                            .At(Place.Bottom(0, BarY, BarWidth, 16))
                            .With(
                                Ui.Text(headingTerm, heading.Left).At(Place.TopStrip(22, 26)),
                                Ui.Value(heading.In(Theme.Honey).Right)
                                    .At(Place.TopStrip(22, 26))
                                    .Bind(out Label percentage),
                                Runner().Bind(out Rect marker)
                            ),
                        Tip(out var tip).At(Place.Bottom(0, 18, 0, 36))
                    )
                    .Bind(out Rect safeArea)
                    .Having(new UIPosition { ContainerUI = safeArea })
            );

        fill.Fill = 0;
        return canvas.Having(
            new UILoading
            {
                SceneToLoad = target,
                LoadingImage = fill,
                ProgressText = percentage,
                DinoPos = marker,
                LengthX = BarWidth,
                PointsText = tip,
                PointString = [.. Tips.Select(Translations.Get)],
            }
        );
    }

    private static Node Runner() =>
        Ui.Image(null, Theme.Bone)
            .Named("Runner")
            .At(Place.BottomLeft(0, 14, 118, 66))
            .Having(
                new FlipbookTween(AnimalSilhouettes.Runner)
                {
                    Seconds = 0.5f,
                    Mode = TweenMode.Loop,
                    Curve = Ease.Linear,
                }
            );

    private static Node Tip(out Label tip)
    {
        var text = Ui.Value(Theme.Caption with { Size = 17, Colour = Theme.Parchment })
            .Sized(0, 0)
            .Having(new SizeToText(BarWidth))
            .Bind(out tip);
        var row = Ui.Row(8, Ui.Icon("footprint", 18, Theme.Amber), text).Bind(out Rect contents);
        return Ui.Panel(Surfaces.Glass, row)
            .Named("Tip")
            .Bind(out Rect plate)
            .Having(
                new AdaptContentSize
                {
                    TargetRect = plate,
                    ContainRect = contents,
                    Offset = new(36, 14),
                }
            );
    }
}
