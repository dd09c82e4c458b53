namespace DeepTime.Engine.Rendering;

/// <summary>The sun's view of the patch ahead of a camera. It moves in whole texels, so shadow edges never crawl.</summary>
public readonly struct ShadowBox
{
    // How far ahead of the camera its centre lies, as a share of its radius.
    private const float Lead = 0.75f;

    // Its reach towards the sun and away, so that tall trees outside the patch still shade it.
    private const float HalfDepth = 220;

    public ShadowBox(Camera camera, Vector3 toSun, GraphicsQuality quality)
    {
        // However far the camera draws back, its subject keeps its shadow. Whole steps keep the texels still meanwhile.
        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(1, camera.SubjectDistance * 1.1f / quality.ShadowDistance)) * 2);
        var radius = quality.ShadowDistance * MathF.Pow(2, steps / 2);
        TexelSize = radius * 2 / quality.ShadowSize;
        Reach = radius * (1 + Lead) * 1.3f;

        var sunView = Matrix4x4.CreateFromQuaternion(Rotations.Look(-toSun).Inverse());
        var centre = Vector3.Transform(camera.Node.Position + camera.Node.Forward * radius * Lead, sunView);
        sunView.Translation = -Vector3.Round(centre / TexelSize) * TexelSize;
        Projection = sunView * Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, -HalfDepth, HalfDepth);
    }

    /// <summary>The width of one of the map's texels in the world.</summary>
    public float TexelSize { get; }

    /// <summary>About how far from the camera the patch ends.</summary>
    public float Reach { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>Takes a point to the map's coordinates and depth, all in 0..1.</summary>
    public Matrix4x4 ToMap =>
        Projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
