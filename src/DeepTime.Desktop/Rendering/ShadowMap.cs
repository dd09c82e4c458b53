using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// The depth of things as the sun sees them. Scenery is kept from frame to frame and scrolled as the camera moves, so
/// that only a new strip of it is ever drawn; whatever moves is drawn over a copy, which is mended only where it was
/// drawn over the frame before. Depth is copied between the two as it is stored, which takes a small share of the work
/// of drawing it texel by texel, even on one core. As the sun moves, the scenery is drawn again for its new place a
/// band a frame, beside the map in use, so that following it costs no one frame more than a little.
/// </summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    // The scenery is drawn again for the sun once it has moved this far.
    private const float StaleSunDegrees = 0.15f;

    // A sun that moves further than this in one go has been set to another hour, and the map follows it at once.
    private const float JumpedSunDegrees = 2;

    // How many frames drawing the scenery again for the sun is spread over, one band of the map each.
    private const int Bands = 12;

    // The copy is mended in square blocks, this many along each side.
    private const int BlocksAlong = 16;

    private readonly RenderTarget whole = RenderTarget.ForShadows("shadows", size);
    private RenderTarget scenery = RenderTarget.ForDepth("the shadows of the scenery", size);
    private RenderTarget nextScenery = RenderTarget.ForDepth("the shadows of the scenery for the moving sun", size);

    // The blocks of the copy that moving things were drawn over, row by row.
    private readonly bool[] drawnOver = new bool[BlocksAlong * BlocksAlong];
    private (ShadowBox Box, int Mask)? drawn;
    private Vector3 toSun;
    private Turn? turn;

    // A turn drawn in full, whose scenery this frame's map takes.
    private Turn? turned;

    /// <summary>The box that the scenery is being drawn again for, while the sun is followed.</summary>
    public ShadowBox? Turning => turn?.Box;

    /// <summary>Gives the box to draw for a camera.</summary>
    public ShadowBox Follow(Camera camera, Vector3 towardsSun)
    {
        // Near enough in degrees for small moves, and a jump from no sun at all on the first frame.
        var moved = Vector3.Distance(towardsSun, toSun) * Angle.ToDegrees;
        if (moved > JumpedSunDegrees)
            (toSun, turn, turned) = (towardsSun, null, null);
        else if (turn is { IsDrawn: true })
            (toSun, turned, turn) = (turn.ToSun, turn, null);
        else if (turn is null && moved > StaleSunDegrees)
            turn = new(towardsSun, new(camera, towardsSun));
        return new(camera, toSun);
    }

    /// <summary>Draws one band of the scenery for where the sun has moved to, seen through <see cref="Turning"/>.</summary>
    public void DrawTurning(in Pass pass, ScatterRenderer scatters)
    {
        if (turn is null || turn.IsDrawn)
            return;

        // What is shown has changed, so the bands drawn so far are out of date.
        if (turn.Mask != pass.View.Mask)
            (turn.Mask, turn.BandsDrawn) = (pass.View.Mask, 0);
        var (bottom, top) = (BandEdge(turn.BandsDrawn), BandEdge(turn.BandsDrawn + 1));
        Redraw(nextScenery, new(0, bottom, size, top - bottom), pass, scatters);
        turn.BandsDrawn++;

        int BandEdge(int band) => band * size / Bands;
    }

    public void Draw(in Pass pass, MeshRenderer meshes, ScatterRenderer scatters)
    {
        TakeTurnedScenery();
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
        nextScenery.Dispose();
    }

    /// <summary>
    /// Once the sun is followed, puts the scenery drawn for it in place of the old, from which the camera's moves since
    /// are then caught up as any other move is.
    /// </summary>
    private void TakeTurnedScenery()
    {
        if (turned is null)
            return;

        (scenery, nextScenery) = (nextScenery, scenery);
        whole.CopyDepth(scenery);
        drawn = (turned.Box, turned.Mask);
        turned = null;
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
            Redraw(whole, new(0, 0, size, size), pass, scatters);
        else if ((x, y) == (0, 0))
            return false;
        else
        {
            whole.CopyDepth(scenery, x, y);
            Redraw(whole, new(x > 0 ? 0 : size + x, 0, Math.Abs(x), size), pass, scatters);
            Redraw(whole, new(0, y > 0 ? 0 : size + y, size, Math.Abs(y)), pass, scatters);
        }
        scenery.CopyDepth(whole);
        return true;
    }

    /// <summary>Draws the scenery afresh over some texels of a map.</summary>
    private static void Redraw(RenderTarget target, Area texels, in Pass pass, ScatterRenderer scatters)
    {
        if (texels.Width * texels.Height == 0)
            return;

        RenderTarget.Select(target);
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

    /// <summary>The sun's new place, and how much of the scenery has been drawn for it.</summary>
    private sealed class Turn(Vector3 toSun, ShadowBox box)
    {
        public Vector3 ToSun { get; } = toSun;

        public ShadowBox Box { get; } = box;

        /// <summary>What the bands drawn so far show, as a pass's mask.</summary>
        public int Mask { get; set; }

        public int BandsDrawn { get; set; }

        public bool IsDrawn => BandsDrawn == Bands;
    }
}
