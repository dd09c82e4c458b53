using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Turns a model on the interface's layer that is grabbed where a camera of its own shows it.</summary>
public sealed class RotateDino : Turntable
{
    private const float Reach = 2000;

    /// <summary>What turns; by default its node's first child.</summary>
    public Node? PlayerTrans { get; init; }

    public required Camera UICamera { get; init; }

    /// <summary>The widget that shows the camera's picture.</summary>
    public required Rect View { get; init; }

    /// <summary>The name that a model's collider has by default, to be grabbed by.</summary>
    public const string GripName = "PlayerDino";

    /// <summary>The name of the collider that can be grabbed, besides any creature's.</summary>
    public string RotateName { get; init; } = GripName;

    protected override bool Grab(Touch touch)
    {
        var view = View.OnScreen;
        var ray = UICamera.RayThrough(view.ToLocal(touch.Position) / view.Size * UICamera.Resolution);
        return Casts.Ray(ray.Origin, ray.Direction, out var hit, Reach, Layers.Mask(Layers.UI))
            && (hit.Node.Name == RotateName || hit.Node.Tag == Tags.Creature);
    }

    protected override void Turn(float degrees) =>
        (PlayerTrans ?? Node.Children[0]).Turn(Rotations.About(Vectors.Up, degrees));
}
