namespace DeepTime.Game.Core;

/// <summary>What the stick means. The numbers are saved.</summary>
public enum ControlScheme
{
    /// <summary>Forward and back move the animal along its own axis; sideways turns the camera, and it follows.</summary>
    BodyForward = 0,

    /// <summary>The animal heads wherever the stick points on the screen.</summary>
    CameraRelative = 1,
}
