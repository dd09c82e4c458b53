using DeepTime.Desktop.Hosting;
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
    private readonly ImageEffects effects = new();
    private readonly GpuCache<(int Width, int Height), RenderTarget> pictureTargets = new(size =>
        RenderTarget.ForColour("a camera's picture", size.Width * Oversampling, size.Height * Oversampling)
    );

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
            DrawWindow(main);
        else
        {
            RenderTarget.Select(null);
            RenderTarget.Clear(Colour.Black);
        }
        LeaveWorldState();

        // By the end of its first frame a scene has made its copies on the device, and what went before is garbage.
        if (isNewScene)
            FreedMemory.Return();
        isNewScene = false;
    }

    public void Dispose()
    {
        views.Dispose();
        effects.Dispose();
        pictureTargets.Dispose();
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
        views.Draw(camera, target, isRehearsal: false, isWindow: false);
        target.Texture.Mipmapped();
        Gl.ReadTexture(level: 1, picture.Pixels);
        StraightenAlpha(picture.Pixels);
        picture.MarkChanged();
        camera.Enabled = !camera.IsStill;
    }

    private void DrawWindow(Camera camera)
    {
        var image = effects.TargetFor(camera);
        views.Draw(camera, image, isNewScene || camera.Rehearses, isWindow: true);
        if (image is not null)
            effects.Present(camera, image);
    }
}
