using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Rendering;

/// <summary>A perspective view along its node's forward axis.</summary>
public sealed class Camera : Component, IViewHandler
{
    public const string MainTag = "MainCamera";

    /// <summary>How long a thing takes to fade out once it stands before the subjects, and to come back.</summary>
    private const float FadeSeconds = 0.25f;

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

    /// <summary>The picture it draws into on every frame that it runs. Without one, the main camera draws the screen.</summary>
    public Picture? Target { get; init; }

    /// <summary>Whether it switches itself off once it has drawn its <see cref="Target"/>.</summary>
    public bool IsStill { get; init; }

    /// <summary>Whether it draws a little of everything, seen or not, so that the shaders for it get compiled.</summary>
    public bool Rehearses { get; init; }

    /// <summary>A plain backdrop in place of the sky. <see cref="Colour.Clear"/> leaves a picture transparent there.</summary>
    public Colour? Background { get; init; }

    /// <summary>Light of its own, which is on no node, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>What it follows. The subject is drawn at its finest, and whatever would hide it is cut away.</summary>
    public Node? Subject { get; set; }

    public float SubjectDistance => Subject is { } subject ? Vector3.Distance(Node.Position, subject.Position) : 0;

    /// <summary>A second subject, such as what the first one fights. Nothing is cut away from either.</summary>
    public Node? Foe { get; set; }

    /// <summary>
    /// Others that are never cut away, such as whatever attacks the subject: one that bites it from the near side
    /// stands in the tunnel of sight, and is just what must be seen.
    /// </summary>
    public IReadOnlyList<Node> Kept { get; set; } = [];

    /// <summary>Where whatever would hide the subjects is cut away. Unless it is set, it reaches just short of the subject.</summary>
    public SightLine? Sight { get; set; }

    /// <summary>The tunnel in use, which a camera without a subject has none of.</summary>
    public SightLine Tunnel => Subject is null ? SightLine.None : Sight ?? SightLine.Before(SubjectDistance);

    /// <summary>What it saw when the last frame was drawn.</summary>
    public Frustum Frustum { get; private set; }

    /// <summary>The size of what it draws, in pixels.</summary>
    public Vector2 Resolution => Target is null ? App.Display.Size : new(Target.Width, Target.Height);

    /// <summary>A picture looks the same whatever quality the player has chosen for the screen.</summary>
    public GraphicsQuality Quality => Target is null ? GraphicsQuality.Current : GraphicsQuality.Default;

    public float Aspect => Resolution.X / Resolution.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angle.ToRadians, Aspect, Near, Far);

    /// <summary>The ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var centred = (pixel / Resolution * 2 - Vector2.One) * MathF.Tan(FieldOfView * Angle.ToRadians / 2);
        return new(Node.Position, Vector3.Normalize(new(centred.X * Aspect, centred.Y, 1)).Rotated(Node.Rotation));
    }

    /// <summary>Where a point shows, in pixels from the bottom left; Z is its depth, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Resolution, clip.W);
    }

    /// <summary>Where a point shows, in canvas units from the middle of the screen; null when it is behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 point) =>
        ToScreen(point) is var pixel && pixel.Z > Near ? Canvas.FromCentre(pixel.AsVector2()) : null;

    /// <summary>Whether a node belongs to one of the subjects or to what is kept, which are never cut away.</summary>
    public bool IsSubject(Node node)
    {
        var root = node.Root;
        if (root == Subject || root == Foe)
            return true;
        for (var i = 0; i < Kept.Count; i++)
        {
            if (Kept[i] == root)
                return true;
        }
        return false;
    }

    public void BeforeDrawing()
    {
        Frustum = new(View * Projection);
        if (Target is null)
            FadeWhatHidesTheSubjects();
    }

    private void FadeWhatHidesTheSubjects()
    {
        var (tunnel, step) = (Tunnel, App.Clock.Delta / FadeSeconds);
        var (eye, ahead) = (Node.Position, Node.Forward);
        foreach (var view in App.World.All<MeshView>())
        {
            // The box that holds it in any pose is cheap, and a little more than it takes to hide a subject will do.
            var bounds = view.Bounds;
            var isInTheWay =
                !tunnel.IsNone
                && !IsSubject(view.Node)
                && tunnel.Holds(eye, ahead, bounds.Centre, bounds.Extents.Length());
            view.Fade = Scalar.Approach(view.Fade, isInTheWay ? 1 : 0, step);
        }
    }
}
