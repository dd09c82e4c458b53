using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.DevTools;

/// <summary>Orbits the free-look camera with the stick and turns its node, a little each step, to the camera's heading.</summary>
public sealed class TestFreeLookCamera : Component, IStepHandler
{
    /// <summary>Degrees of orbit a step for a stick pushed fully sideways.</summary>
    public const float OrbitRate = 2;

    /// <summary>The share of the way to its target rotation that the node turns in a step.</summary>
    public const float TurnShare = 0.1f;

    public OrbitCamera? freeLookCam { get; set; }

    /// <summary>Whose heading the node turns to while the stick is pushed.</summary>
    public Node? CameraTrans { get; set; }

    /// <summary>The Euler angles, in degrees, that the node last turned toward.</summary>
    public Vector3 targetEuler { get; set; }

    public void Step()
    {
        var stick = Controls.Current.Stick;
        var own = Node.Rotation.ToEuler();
        var target = own;
        if (stick != Vector2.Zero)
        {
            if (stick.X != 0 && freeLookCam is { } camera)
                camera.Yaw += OrbitRate * stick.X;
            if (CameraTrans is { } heading)
                target = own with { Y = heading.Rotation.Yaw() };
        }

        targetEuler = target;
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.Euler(target), TurnShare);
    }
}
