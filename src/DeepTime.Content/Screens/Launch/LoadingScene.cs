/*
 * Defines the scenes shown while another scene loads. Define pairs a scene name with its target,
 * and its factory calls Build, which lays out the vista, the bar with its runner and percentage,
 * and the tip. Build hands all the moving pieces to one UILoading component, along with the target
 * and the translated tips. The species in Builds.Current decides which tips are offered and which
 * track icon stands beside them.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Scenes;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The vista behind a progress bar that a small dinosaur runs along, and a tip.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Shared by the bar, the runner's path and the tip's SizeToText, so that a change here keeps
    /// the three in step.
    /// </summary>
    private const float BarWidth = 720;
    private const float BarY = 64;

    /// <summary>
    /// Named apart from the other tips because TipsFor leaves it out by comparing keys. A species
    /// whose Idles.Sleep is 0 gets six tips, and others all seven.
    /// </summary>
    private const string SleepTip = "Tip_Sleep";

    private static readonly string[] Tips =
    [
        "Tip_Camera",
        "Tip_Move",
        "Tip_Feed",
        SleepTip,
        "Tip_Roar",
        "Tip_Portal",
        "Tip_Bars",
    ];

    /// <summary>
    /// One pixel wide, since the shade depends on share.Y alone and can be stretched across the
    /// strip at the screen's foot.
    /// </summary>
    private static readonly Sprite Shade = new(
        Picture.Generate(1, 64, share => Theme.Night with { A = 0.8f * Scalar.SmoothStep(1, 0.3f, share.Y) })
    );

    /// <summary>
    /// The nodes are made inside a lambda, so Build reads the current species when the scene's
    /// nodes are asked for and not when the scene is registered.
    /// </summary>
    public static SceneDefinition Define(string name, string target, string headingTerm) =>
        new(name, () => [Build(target, headingTerm), DressRehearsal.Build()]) { Preparation = Vista.Preparation };

    private static Node Build(string target, string headingTerm)
    {
        // The percentage has a right inset of -78 and a width of 64, which puts it 14 units past
        // the bar's end. Left alignment keeps its first digit there as the number grows.
        var percentageStyle = Theme.Heading.In(Theme.Honey).Left;
        var canvas = Ui.Canvas("Loading")
            .With(
                Vista.Build(),
                Logo.Titled(460, headingTerm).At(Place.Top(0, 36, 0, 0)),
                Ui.Image(Shade).At(Place.BottomStrip(0, 170)),
                Ui.Group(
                        "SafeArea",
                        Ui.Bar(Theme.Amber, out var fill)
                            .At(Place.Bottom(0, BarY, BarWidth, 16))
                            .With(
                                Ui.Value(percentageStyle).At(Place.Right(-78, 0, 64, 28)).Bind(out Label percentage),
                                Runner().Bind(out Rect marker)
                            ),
                        Tip(out var tip).At(Place.Bottom(0, 14, 0, 36))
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
                PointString = [.. TipsFor(Builds.Current.Species).Select(Translations.Get)],
            }
        );
    }

    /// <summary>The tips that fit the animal played: one that has no way to sleep is not told to.</summary>
    private static IEnumerable<string> TipsFor(SpeciesProfile species) =>
        species.Rules.Idles.Sleep > 0 ? Tips : Tips.Where(tip => tip != SleepTip);

    /// <summary>
    /// The picture is null because the flipbook supplies the frames. As a child of the bar it is
    /// placed from the bar's left end, the start of the BarWidth that UILoading gets as LengthX.
    /// </summary>
    private static Node Runner() =>
        Ui.Image(null, Theme.Bone)
            .Named("Runner")
            .At(Place.BottomLeft(0, 14, 100, 56))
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
        // The label starts with no size of its own and leaves that to SizeToText, as tips differ
        // in length.
        var text = Ui.Value(Theme.Caption with { Size = 17, Colour = Theme.Parchment })
            .Sized(0, 0)
            .Having(new SizeToText(BarWidth))
            .Bind(out tip);
        var row = Ui.Row(8, Ui.Icon(KindIcons.Track(Builds.Current.Species), 18, Theme.Amber), text)
            .Bind(out Rect contents);
        // The plate takes its size from the row inside it plus the offset, so it follows the tip's
        // length.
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
