using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// The depth of things as the sun sees them. Scenery is kept from frame to frame and scrolled as the camera moves, so
/// that only a new strip of it is ever drawn; whatever moves is drawn over a copy, which is mended only where it was
/// drawn over the frame before. Depth is copied between the two as it is stored, which takes a small share of the work
/// of drawing it texel by texel, even on one core.
/// </summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    // All the scenery is drawn again once the sun has moved this far.
    private const float StaleSunDegrees = 0.15f;

    // The copy is mended in square blocks, this many along each side.
    private const int BlocksAlong = 16;

    private readonly RenderTarget whole = RenderTarget.ForShadows("shadows", size);
    private readonly RenderTarget scenery = RenderTarget.ForDepth("the shadows of the scenery", size);

    // The blocks of the copy that moving things were drawn over, row by row.
    private readonly bool[] drawnOver = new bool[BlocksAlong * BlocksAlong];
    private (ShadowBox Box, int Mask)? drawn;
    private Vector3 toSun;

    /// <summary>Gives the box to draw for a camera.</summary>
    public ShadowBox Follow(Camera camera, Vector3 towardsSun)
    {
        if (Vector3.Distance(towardsSun, toSun) > StaleSunDegrees * Angle.ToRadians)
            toSun = towardsSun;
        return new(camera, toSun);
    }

    public void Draw(in Pass pass, MeshRenderer meshes, ScatterRenderer scatters)
    {
        if (!CatchUp(pass, scatters))
            Mend();

        RenderTarget.Select(whole);
        meshes.Draw(Seeing(pass, new(0, 0, size, size)));
        MarkBlocksUnder(meshes.Drawn, pass.Shadows);
        whole.Texture.Bind(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        whole.Dispose();
        scenery.Dispose();
    }

    private static Pass Seeing(in Pass pass, Area texels) =>
        pass with
        {
            View = pass.View with { Frustum = pass.Shadows.VolumeOver(texels) },
        };

    /// <summary>
    /// Brings the scenery up to date, and tells whether that changed any of it. New scenery is drawn straight into the
    /// map that moving things are drawn over, and only then kept, so that a move costs one copy of the whole map each
    /// way.
    /// </summary>
    private bool CatchUp(in Pass pass, ScatterRenderer scatters)
    {
        var shift = drawn is var (box, mask) && mask == pass.View.Mask ? pass.Shadows.ShiftFrom(box) : null;
        drawn = (pass.Shadows, pass.View.Mask);
        if (shift is not var (x, y))
            Redraw(new(0, 0, size, size), pass, scatters);
        else if ((x, y) == (0, 0))
            return false;
        else
        {
            whole.CopyDepth(scenery, x, y);
            Redraw(new(x > 0 ? 0 : size + x, 0, Math.Abs(x), size), pass, scatters);
            Redraw(new(0, y > 0 ? 0 : size + y, size, Math.Abs(y)), pass, scatters);
        }
        scenery.CopyDepth(whole);
        return true;
    }

    /// <summary>Draws the scenery afresh over some texels of the map that is drawn over.</summary>
    private void Redraw(Area texels, in Pass pass, ScatterRenderer scatters)
    {
        if (texels.Width * texels.Height == 0)
            return;

        RenderTarget.Select(whole);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)texels.X, (int)texels.Y, (int)texels.Width, (int)texels.Height);
        RenderTarget.Clear(Colour.Clear);
        scatters.DrawShadows(Seeing(pass, texels));
        Rlgl.DisableScissorTest();
    }

    /// <summary>Copies the scenery back over the blocks that were drawn over, a run of neighbours in a row at a time.</summary>
    private void Mend()
    {
        var side = size / BlocksAlong;
        for (var row = 0; row < BlocksAlong; row++)
        {
            var column = 0;
            while (column < BlocksAlong)
            {
                if (!IsDrawnOver(column, row))
                {
                    column++;
                    continue;
                }
                var end = column;
                while (end < BlocksAlong && IsDrawnOver(end, row))
                    end++;
                whole.CopyDepth(scenery, (column * side, row * side, Edge(end), Edge(row + 1)));
                column = end;
            }
        }

        int Edge(int block) => block == BlocksAlong ? size : block * side;
    }

    /// <summary>Notes the blocks that the boxes of some meshes cover, as the sun sees them.</summary>
    private void MarkBlocksUnder(ReadOnlySpan<(MeshView View, Bounds Bounds)> meshes, in ShadowBox box)
    {
        var toBlocks = box.ToMap * Matrix4x4.CreateScale(BlocksAlong);
        Array.Clear(drawnOver);
        foreach (var (_, bounds) in meshes)
        {
            // The sun's projection is affine, so the box of a box is exact.
            var onMap = bounds.Transformed(toBlocks);
            var (first, last) = (Floor(onMap.Min - EdgeTexels), Floor(onMap.Max + EdgeTexels));
            for (var row = Math.Max(0, first.Y); row <= Math.Min(BlocksAlong - 1, last.Y); row++)
            for (var column = Math.Max(0, first.X); column <= Math.Min(BlocksAlong - 1, last.X); column++)
                drawnOver[row * BlocksAlong + column] = true;
        }
    }

    // A texel on a block's edge is shared with its neighbour, so a box that comes this near takes both.
    private Vector3 EdgeTexels => new Vector3(2f * BlocksAlong / size) with { Z = 0 };

    private static (int X, int Y) Floor(Vector3 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    private bool IsDrawnOver(int column, int row) => drawnOver[row * BlocksAlong + column];
}
