using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws the world: first into the pictures that cameras ask for, then into the window.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Pictures are drawn at twice their size and halved, which smooths their edges.
    private const int Oversampling = 2;

    private readonly ViewRenderer views = new();
    private readonly SceneProgram smoothing = new("screen", "smoothing");
    private readonly SceneProgram stretching = new("screen", "stretching");
    private readonly ScreenCopier copier = new();
    private readonly GpuMesh screen = Shapes.Square();
    private readonly GpuCache<(int Width, int Height), RenderTarget> pictureTargets = new(size =>
        RenderTarget.ForColour(size.Width * Oversampling, size.Height * Oversampling)
    );

    private RenderTarget? offscreen;
    private SceneLoader? watched;
    private bool isNewScene;

    public void Draw()
    {
        ForgetOldScene();
        EnterWorldState();
        foreach (var camera in App.World.All<Camera>())
        {
            if (camera.Target is { } picture)
                DrawPicture(camera, picture);
        }

        if (Camera.Main is { IsRunning: true } main)
        {
            DrawWindow(main);
            copier.CopyFor(main);
        }
        else
        {
            RenderTarget.Select(null);
            RenderTarget.Clear(Colour.Black);
        }
        isNewScene = false;
        LeaveWorldState();
    }

    public void Dispose()
    {
        views.Dispose();
        copier.Dispose();
        smoothing.Dispose();
        stretching.Dispose();
        screen.Dispose();
        pictureTargets.Dispose();
        offscreen?.Dispose();
    }

    private static void EnterWorldState()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();

        // In a left-handed world, a triangle that faces the eye runs clockwise.
        Gl.SetFrontFace(clockwise: true);
    }

    private static void LeaveWorldState()
    {
        Gl.SetFrontFace(clockwise: false);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Edges that were averaged with a clear background come out darkened by their own alpha.</summary>
    private static void StraightenAlpha(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha is 0 or byte.MaxValue)
                continue;

            foreach (ref var channel in pixels.Slice(i, 3))
                channel = (byte)Math.Min(byte.MaxValue, channel * byte.MaxValue / alpha);
        }
    }

    private void ForgetOldScene()
    {
        // The window outlives app runs, and each run has its own scenes.
        if (watched != App.Scenes)
        {
            (watched, isNewScene) = (App.Scenes, true);
            watched.Changed += NoteNewScene;
        }
        if (!isNewScene)
            return;

        views.Clear();
        pictureTargets.Clear();
    }

    private void NoteNewScene() => isNewScene = true;

    private void DrawPicture(Camera camera, Picture picture)
    {
        var target = pictureTargets[(picture.Width, picture.Height)];
        views.Draw(camera, target, isRehearsal: false);
        target.Texture.Mipmapped();
        Gl.ReadTexture(level: 1, picture.Pixels);
        StraightenAlpha(picture.Pixels);
        picture.MarkChanged();
        camera.Enabled = !camera.IsStill;
    }

    private void DrawWindow(Camera camera)
    {
        var smooths = camera.Node.Get<EdgeSmoothing>() is { IsRunning: true };
        var size = Vector2.Max(Vector2.One, Vector2.Round(App.Display.Size * camera.Quality.Resolution));
        if (!smooths && size == App.Display.Size)
        {
            views.Draw(camera, null, isNewScene);
            return;
        }

        if (offscreen is null || new Vector2(offscreen.Texture.Width, offscreen.Texture.Height) != size)
        {
            offscreen?.Dispose();
            offscreen = RenderTarget.ForColour((int)size.X, (int)size.Y);
        }
        views.Draw(camera, offscreen, isNewScene);

        RenderTarget.Select(null);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        offscreen.Texture.Bind(TextureSlot.Material);
        (smooths ? smoothing : stretching).Use().Set("pixel", Vector2.One / size);
        screen.Draw();
    }
}
