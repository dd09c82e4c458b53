/*
 * Drives the workbench from the keyboard and reports its state on screen. Each frame first runs
 * the action of every key pressed in that frame, then rewrites the readouts, then lists the
 * localisation sources' terms if either source has changed. The panels must be laid before an
 * instance is made, since the constructor takes the views that laying returns, and the components
 * to be driven are handed over as required properties. Both reports are composed in one shared
 * text buffer, so each clears it before writing.
 */
using System.Globalization;
using System.Text;
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.DevTools;

namespace DeepTime.Dev.Scenes;

/// <summary>
/// Sets the workbench's toggles and values from the keys, and shows them and the sources' terms. Its legend is drawn
/// from the same table of keys that it reads.
/// </summary>
internal sealed class WorkbenchPanel(WorkbenchPanel.Views views) : Component, IFrameHandler
{
    private const float ValueStep = 0.25f;
    private const float SpacingStep = 0.5f;
    private const float PictureStep = 40;
    private const float NarrowestPicture = 80;
    private const float WidestPicture = 360;
    private const int ListedTerms = 8;
    private const float PanelWidth = DevLegend.PanelWidth;
    private const float ReadoutsHeight = 170;
    private const int ReadoutsLength = 512;

    /// <summary>Keys that the workbench itself does not read, but its components do.</summary>
    private static readonly (string Keys, string Meaning)[] ComponentKeys =
    [
        ("G", "hold: spawn coins about the view"),
        ("W A S D", "orbit; the animal turns after"),
    ];

    /// <summary>
    /// One row is enough to add a key: the legend and the frame's key check both walk this table.
    /// It is static, so each action is given the panel to work on instead of capturing one. The
    /// language rows only ever set their toggles to true, while the probe's row flips its own.
    /// </summary>
    private static readonly (Key Key, string Meaning, Action<WorkbenchPanel> Act)[] Keys =
    [
        (Key.One, "add the single term", static bench => bench.Language.IsEditSingle = true),
        (Key.Two, "match terms to the skins", static bench => bench.Language.IsEditSkinData = true),
        (Key.Three, "drop terms numbered over 20", static bench => bench.Language.IsDeleteAll = true),
        (Key.Four, "auto-translate (only clears)", static bench => bench.Language.IsStartAutoTranslate = true),
        (Key.Five, "probe the grass: on or off", static bench => bench.Probe.Enabled = !bench.Probe.Enabled),
        (Key.Q, "less damage", static bench => bench.Tuning.DamageValue -= ValueStep),
        (Key.E, "more damage", static bench => bench.Tuning.DamageValue += ValueStep),
        (Key.Z, "less armour", static bench => bench.Tuning.ArmorValue -= ValueStep),
        (Key.X, "more armour", static bench => bench.Tuning.ArmorValue += ValueStep),
        (Key.C, "closer line", static bench => bench.Space(-SpacingStep)),
        (Key.V, "wider line", static bench => bench.Space(SpacingStep)),
        (Key.Home, "narrower picture", static bench => bench.Widen(-PictureStep)),
        (Key.End, "wider picture", static bench => bench.Widen(PictureStep)),
    ];

    private readonly StringBuilder text = new();

    // The readouts change every frame, and are handed to their label from here so that no string is made for them.
    private readonly char[] shown = new char[ReadoutsLength];
    /// <summary>
    /// Starts below any count of changes, so that the first frame lists the sources even when
    /// nothing has changed them yet.
    /// </summary>
    private (int Scene, int Asset) sourcesShown = (-1, -1);

    public required TestSpawnView Spawner { get; init; }
    public required TestAngle Angle { get; init; }
    public required TestFreeLookCamera Turning { get; init; }
    public required TestData Probe { get; init; }
    public required TextValue Tuning { get; init; }
    public required TestLine Line { get; init; }
    public required TestEditLanguage Language { get; init; }
    public required OrbitCamera Orbit { get; init; }

    /// <summary>Puts the panels on the workbench's canvas, and returns what shows its findings.</summary>
    public static Views Lay(Node canvas, Sprite image, LogTail log)
    {
        // The components' own keys come first, then this panel's in the order of their table.
        DevLegend.Lay(
            canvas,
            "Workbench",
            [.. ComponentKeys, .. Keys.Select(key => (DevLegend.KeyName(key.Key), key.Meaning))]
        );
        // The labels and the picture's rectangle are bound while the tree is built, which is why
        // they can be returned below. The sources' panel starts one gap under the readouts, so it
        // moves down if the readouts' height grows.
        canvas.With(
            Ui.Panel(
                    Surfaces.Glass,
                    Ui.Value(Theme.Caption.Left.Top with { Colour = Theme.Bone })
                        .At(Place.Fill(Theme.Gap))
                        .Bind(out Label readouts)
                )
                .Named("Readouts")
                .At(Place.TopRight(Theme.Margin, Theme.Margin, PanelWidth, ReadoutsHeight)),
            Ui.Panel(Surfaces.Glass, Ui.Value(Theme.Caption.Left.Top).At(Place.Fill(Theme.Gap)).Bind(out Label sources))
                .Named("Sources")
                .At(Place.TopRight(Theme.Margin, Theme.Margin + ReadoutsHeight + Theme.Gap, PanelWidth, 230)),
            Ui.Image(image)
                .Having(new TestSize())
                .Named("Picture")
                .At(Place.Right(Theme.Margin, -200, 240, 60))
                .Bind(out Rect picture)
        );
        LogPanel.Lay(canvas, log);
        return new(readouts, sources, picture);
    }

    public void Frame()
    {
        // Keys pressed in the same frame all act, in table order, so less and more damage together
        // cancel out. Acting before the readouts are written lets a change show in the same frame.
        foreach (var (key, _, act) in Keys)
        {
            if (App.Input.WasPressed(key))
                act(this);
        }
        ShowReadouts();
        ShowSources();
    }

    protected override void OnStart()
    {
        // Frames the animal by its moving bounds. With no target, or a target without a creature,
        // the orbit keeps the framing it has.
        if (Orbit.Target?.Get<Game.Core.Creature>() is { } animal)
            Orbit.FitTo(animal.MovingBounds);
    }

    private void Space(float step)
    {
        // Each spacing stops at zero by itself, and what was cut off is not remembered: from 0.3 a
        // closer step gives 0, and a wider one then gives 0.5.
        Line.DistanceX = MathF.Max(0, Line.DistanceX + step);
        Line.DistanceZ = MathF.Max(0, Line.DistanceZ + step);
    }

    private void Widen(float step)
    {
        var picture = views.Picture;
        // Only the width changes, and the size is replaced whole with its other part kept. From a
        // width of 240, three wider steps reach 360 and a fourth changes nothing; four narrower
        // ones reach 80.
        picture.Size = picture.Size with { X = Math.Clamp(picture.Size.X + step, NarrowestPicture, WidestPicture) };
    }

    private void ShowReadouts()
    {
        // The invariant culture keeps the decimal point the same whatever the machine's region.
        var invariant = CultureInfo.InvariantCulture;
        text.Clear()
            .Append(invariant, $"View to the sparring animal: {Angle.CurrentAngle:0.0}°\n")
            .Append(invariant, $"Coins spawned: {SpawnedCoins()}; the last {Spawner.spawnDistance:0} units away\n")
            .Append(invariant, $"Far spawns within ±{Spawner.TestAngle:0.##}° of the view\n")
            .Append(invariant, $"Camera heading: {Orbit.Yaw:0.0}°; turning to {Turning.targetEuler.Y:0.0}°\n")
            .Append(invariant, $"Line of {Line.Dinos.Count}, {Line.DistanceX:0.0} apart\n")
            .Append(invariant, $"Damage {Tuning.DamageValue:0.00}, armour {Tuning.ArmorValue:0.00}\n")
            .Append(invariant, $"Grass probe: {(Probe.Enabled ? "on" : "off")}");
        // Text beyond the buffer is cut off, as copying more than it holds would throw. Only the
        // part just filled is shown, so the end of a longer text from an earlier frame does not
        // linger.
        var length = Math.Min(text.Length, shown.Length);
        text.CopyTo(0, shown, length);
        views.Readouts.Show(shown.AsSpan(0, length));
    }

    private static int SpawnedCoins()
    {
        // Looks at the world's roots alone, so the line's coins, being children of the line's
        // node, are not counted.
        var (roots, count) = (App.World.Roots, 0);
        for (var i = 0; i < roots.Count; i++)
            count += roots[i].Name == ItemCoins.TemplateName ? 1 : 0;
        return count;
    }

    private void ShowSources()
    {
        if (Language is not { SourseSceneAsset: { } scene, SourseAsset: { } asset })
            return;
        // Comparing both counts at once means a change to either source rewrites the whole list,
        // and frames without one build no strings.
        if (sourcesShown == (scene.Changes, asset.Changes))
            return;

        sourcesShown = (scene.Changes, asset.Changes);
        text.Clear();
        foreach (var source in (LocalisationSource[])[scene, asset])
        {
            text.Append(CultureInfo.InvariantCulture, $"{source.Name} source: {source.Terms.Count} terms\n");
            // With eleven terms, the first eight are listed and a last line says that there are 3
            // more; with exactly eight, that line is left out.
            foreach (var term in source.Terms.Take(ListedTerms))
                text.Append(CultureInfo.InvariantCulture, $"  {term} = {source.Text(term)}\n");
            if (source.Terms.Count > ListedTerms)
                text.Append(CultureInfo.InvariantCulture, $"  and {source.Terms.Count - ListedTerms} more\n");
        }
        views.Sources.Text = text.ToString();
    }

    /// <summary>Where the workbench shows what it finds.</summary>
    public sealed record Views(Label Readouts, Label Sources, Rect Picture);
}
