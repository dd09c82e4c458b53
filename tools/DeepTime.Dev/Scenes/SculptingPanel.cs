using System.Globalization;
using System.Text;
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Home;

namespace DeepTime.Dev.Scenes;

/// <summary>
/// Turns the sculpting scene's view from the keys, saves and restores its ground on others, and shows what the ground
/// and its saved file hold.
/// </summary>
internal sealed class SculptingPanel(Label readouts, Ground ground, TerrainSave save, OrbitCamera orbit)
    : Component,
        IFrameHandler
{
    private const float TurnDegreesPerSecond = 90;
    private const float TiltPerSecond = 0.6f;
    private const float ReadoutsHeight = 96;
    private const int ReadoutsLength = 256;

    /// <summary>As far as the brush reaches, in world units.</summary>
    private const float PointerReach = 1000;

    /// <summary>The keys that the scene's own components read, and then this panel's.</summary>
    public static IEnumerable<(string Keys, string Meaning)> Legend =>
        [
            ("hold left", "raise the ground under the pointer"),
            ("A D", "orbit round"),
            ("W S", "look from higher or lower"),
            (DevLegend.KeyName(SaveKey), "save the heights to " + TerrainSave.FileName),
            (DevLegend.KeyName(RestoreKey), "put the saved heights back"),
        ];

    private const Key SaveKey = Key.One;
    private const Key RestoreKey = Key.Two;

    private readonly StringBuilder text = new();

    // The readouts change every frame, and are handed to their label from here so that no string is made for them.
    private readonly char[] shown = new char[ReadoutsLength];

    /// <summary>Puts the readouts in the top right of the canvas, and returns their label.</summary>
    public static Label Lay(Node canvas)
    {
        canvas.AddChild(
            Ui.Panel(
                    Surfaces.Glass,
                    Ui.Value(Theme.Caption.Left.Top with { Colour = Theme.Bone })
                        .At(Place.Fill(Theme.Gap))
                        .Bind(out Label readouts)
                )
                .Named("Readouts")
                .At(Place.TopRight(Theme.Margin, Theme.Margin, DevLegend.PanelWidth, ReadoutsHeight))
        );
        return readouts;
    }

    public void Frame()
    {
        var (input, seconds) = (App.Input, App.Clock.Delta);
        orbit.Yaw += (Held(Key.D) - Held(Key.A)) * TurnDegreesPerSecond * seconds;
        orbit.Vertical += (Held(Key.W) - Held(Key.S)) * TiltPerSecond * seconds;
        if (input.WasPressed(SaveKey))
            save.saveTerrain();
        if (input.WasPressed(RestoreKey))
            save.reserveTerrain();
        ShowReadouts();
    }

    private static Vector3? GroundUnderPointer()
    {
        if (Camera.Main is not { } camera)
            return null;
        var ray = camera.RayThrough(App.Input.MousePosition);
        return Casts.Ray(ray.Origin, ray.Direction, out var hit, PointerReach, Layers.Mask(Layers.WalkLayer))
            ? hit.Point
            : null;
    }

    private static float Held(Key key) => App.Input.IsHeld(key) ? 1 : 0;

    private void ShowReadouts()
    {
        var invariant = CultureInfo.InvariantCulture;
        text.Clear().Append(invariant, $"Heights written {ground.Data.Changes} times\n");
        if (GroundUnderPointer() is { } point)
            text.Append(invariant, $"Ground under the pointer: {point.Y:0.0}\n");
        text.Append(invariant, $"View heading {orbit.Yaw:0}°, height {orbit.Vertical:0.00}");
        var length = Math.Min(text.Length, shown.Length);
        text.CopyTo(0, shown, length);
        readouts.Show(shown.AsSpan(0, length));
    }
}
