namespace DeepTime.Engine.Rendering;

/// <summary>A perspective view along its node's forward axis.</summary>
public sealed class Camera : Component, IViewHandler
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera whose node is tagged <see cref="MainTag"/>. It is there before anything in its scene wakes.</summary>
    public static Camera? Main =>
        Sole<Camera>.Instance ??= App
            .World.Roots.SelectMany(root => root.GetAllInChildren<Camera>())
            .FirstOrDefault(camera => camera.Node.Tag == MainTag);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 2000;

    /// <summary>The layers it draws.</summary>
    public int Mask { get; set; } = ~Layers.Mask(Layers.UI);

    /// <summary>What it saw when the last frame was drawn.</summary>
    public Frustum Frustum { get; private set; }

    public float Aspect => App.Display.Width / (float)App.Display.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angle.ToRadians, Aspect, Near, Far);

    /// <summary>The ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var centred = (pixel / App.Display.Size * 2 - Vector2.One) * MathF.Tan(FieldOfView * Angle.ToRadians / 2);
        return new(Node.Position, Vector3.Normalize(new(centred.X * Aspect, centred.Y, 1)).Rotated(Node.Rotation));
    }

    /// <summary>Where a point shows, in pixels from the bottom left; Z is its depth, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * App.Display.Size, clip.W);
    }

    public void BeforeDrawing() => Frustum = new(View * Projection);
}
