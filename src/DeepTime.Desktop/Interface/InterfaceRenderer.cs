/*
 * Draws the quads in the order that QuadList gives them, with textures that InterfaceTextures
 * uploads on demand. Draw changes culling and blending for its own quads and sets them back
 * afterwards.
 */
using DeepTime.Engine.Interface;
using Raylib_cs;

namespace DeepTime.Desktop.Interface;

/// <summary>Draws the canvases over whatever is on the screen.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly QuadList quads = new();
    private readonly InterfaceTextures textures = new();

    public void Draw()
    {
        // What is already batched must be drawn before culling changes, or it would be drawn with
        // the new state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        var height = App.Display.Height;
        foreach (ref readonly var quad in quads.Collect())
        {
            var tint = quad.Tint;
            // White at half alpha becomes 0.5 in all four parts, as premultiplied blending
            // expects.
            var premultiplied = Vector4.Clamp(new(tint.Rgb * tint.A, tint.A), Vector4.Zero, Vector4.One);
            Rlgl.SetTexture(textures.IdOf(quad.Picture));
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(premultiplied.X, premultiplied.Y, premultiplied.Z, premultiplied.W);
            Emit(quad.A, height);
            Emit(quad.B, height);
            Emit(quad.C, height);
            Emit(quad.D, height);
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        // Ending the blend mode draws the batched quads, so it precedes both the return of culling
        // and EndFrame, which may unload textures.
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        textures.EndFrame();
    }

    public void Dispose() => textures.Dispose();

    private static void Emit(Corner corner, int screenHeight)
    {
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, screenHeight - corner.Position.Y);
    }
}
