using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Turns the model that a window shows. Any other widget keeps a drag from it.</summary>
public sealed class RotateUIPlayer : Turntable
{
    /// <summary>The name of the widget that shows the model.</summary>
    public const string PictureName = "RawPlayer";

    /// <summary>What turns. It lies on its back, so that its z axis is the vertical.</summary>
    public required Node PlayerTrans { get; init; }

    /// <summary>The turn that it is shown at, in degrees.</summary>
    public float RotateValue { get; init; } = 125;

    public void SetRotate(float angle) => PlayerTrans.Rotation = Rotations.Euler(-90, -180, angle);

    protected override void OnEnabled() => SetRotate(RotateValue);

    protected override bool Grab(Touch touch) => Pointers.WidgetAt(touch.Position) is null or { Name: PictureName };

    protected override void Turn(float degrees) => PlayerTrans.Turn(Rotations.About(Vectors.Forward, degrees));
}
