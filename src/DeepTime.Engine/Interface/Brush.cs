namespace DeepTime.Engine.Interface;

/// <summary>What a graphic draws with. It measures in pixels from the bottom left of the graphic's rectangle.</summary>
internal readonly struct Brush
{
    private const float Tolerance = 1e-4f;

    private readonly List<Quad> quads;
    private readonly float alpha;

    public Brush(List<Quad> quads, Atlas atlas, in ScreenRect onScreen, float alpha)
    {
        (this.quads, this.alpha, Atlas, Units) = (quads, alpha, atlas, onScreen.Size);
        Size = Units * Scale;
        ToScreen = Matrix3x2.CreateScale(1 / Scale) * onScreen.ToScreen;
    }

    public Atlas Atlas { get; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Atlas.Scale;

    /// <summary>The rectangle's size in canvas units.</summary>
    public Vector2 Units { get; }

    public Vector2 Size { get; private init; }

    private Matrix3x2 ToScreen { get; init; }

    /// <summary>Moves a rectangle that is neither turned nor scaled onto whole pixels, where it is sharpest.</summary>
    public Brush Snapped()
    {
        if (MathF.Abs(ToScreen.M11 - 1) + MathF.Abs(ToScreen.M22 - 1) + MathF.Abs(ToScreen.M12) > Tolerance)
            return this;
        return this with
        {
            Size = Vector2.Round(Size),
            ToScreen = Matrix3x2.CreateTranslation(Vector2.Round(ToScreen.Translation)),
        };
    }

    /// <summary>Draws a whole patch, pixel for pixel, with its origin at a point.</summary>
    public void Stamp(in Patch patch, Colour tint, Vector2 at) =>
        Stretch(patch, tint, at + patch.Offset, at + patch.Offset + patch.Size, Vector2.Zero, Vector2.One);

    /// <summary>Stretches the part of a patch between two shares of it over a box.</summary>
    public void Stretch(in Patch patch, Colour tint, Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        quads.Add(
            new(
                patch.Picture,
                Faded(tint),
                At(patch, min, from),
                At(patch, new(max.X, min.Y), new(to.X, from.Y)),
                At(patch, max, to),
                At(patch, new(min.X, max.Y), new(from.X, to.Y))
            )
        );
    }

    /// <summary>Draws a triangle of a patch that covers the rectangle; the corners are shares of both.</summary>
    public void Triangle(in Patch patch, Colour tint, Vector2 a, Vector2 b, Vector2 c) =>
        Triangle(patch, tint, new Corner(a, a), new(b, b), new(c, c));

    /// <summary>Draws any triangle of a patch; each corner gives a share of the rectangle and a share of the patch.</summary>
    public void Triangle(in Patch patch, Colour tint, Corner a, Corner b, Corner c)
    {
        var last = At(patch, c.Position * Size, c.Uv);
        quads.Add(
            new(
                patch.Picture,
                Faded(tint),
                At(patch, a.Position * Size, a.Uv),
                At(patch, b.Position * Size, b.Uv),
                last,
                last
            )
        );
    }

    private Colour Faded(Colour tint) => tint with { A = tint.A * alpha };

    private Corner At(in Patch patch, Vector2 point, Vector2 share) =>
        new(Vector2.Transform(point, ToScreen), patch.Uv(share));
}
