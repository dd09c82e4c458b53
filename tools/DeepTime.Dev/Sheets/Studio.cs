using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Dev.Sheets;

/// <summary>A sunlit meadow in which one animal at a time stands at the origin to have its picture taken.</summary>
internal sealed class Studio
{
    /// <summary>Every animal is scaled to this length, so that light and ground suit them all alike.</summary>
    private const float SubjectLength = 14;

    private const float MeadowSize = 1600;
    private const int MeadowSamples = 129;
    private const float FieldOfView = 24;

    /// <summary>
    /// How far below its origin a swimmer's bed lies, in the reach of its fins below the origin at rest: enough for
    /// them to sweep down in a stroke, and little enough that it reads as afloat just over the bed, not hovering.
    /// </summary>
    private const float BedDepth = 1.35f;

    /// <summary>
    /// The least gap between a swimmer afloat and the bed beneath it, in its lengths: wide enough to be seen between a
    /// fin's tip and its own shadow under the high sun. Narrower, a tip at the bottom of its stroke meets its shadow and
    /// reads as resting on the bed or dipping into it.
    /// </summary>
    private const float BedGap = 0.06f;

    private readonly Playthrough game;
    private readonly Camera camera = new() { FieldOfView = FieldOfView };
    private readonly Node animal;
    private readonly float waterFloor;

    public Studio(Playthrough game, Node animal)
    {
        this.game = game;
        Skin = animal.GetInChildren<SkinnedView>() ?? throw new ArgumentException($"{animal} has no skin.");
        Scale = SubjectLength / (Skin.Levels[0].Bounds.Extents.Z * 2);
        animal.LocalScale = new(Scale);
        // A swimmer's fins hang below its origin, which is level with its belly, and it swims clear of the bed.
        waterFloor = MathF.Min(0, Skin.Levels[0].Bounds.Min.Y * Scale * BedDepth);
        this.animal = animal;
        var light = new Atmosphere { ToSun = new(0.45f, 0.66f, 0.6f), FogDensity = 0.002f };
        game.Open(
            new SceneDefinition(
                "Studio" + Guid.NewGuid(),
                () => [new("Light", light), Meadow(waterFloor), animal, new("Camera", camera) { Tag = Camera.MainTag }]
            )
        );
    }

    public SkinnedView Skin { get; }

    /// <summary>
    /// Whether the animal is out of water, where, as in the game, its origin rests on the ground; afloat, a swimmer
    /// keeps its fins clear of the bed.
    /// </summary>
    public bool IsAshore
    {
        set => animal.Position = Vectors.Up * (value ? waterFloor : 0);
    }
    public float Scale { get; }

    /// <summary>
    /// The corners of the side of the box round the body at rest, on its midline, where it stands: a shell or a mantle
    /// reaches far beyond the bones inside it.
    /// </summary>
    public Vector3[] Hull()
    {
        var (box, at) = (Skin.Levels[0].Bounds, animal.Position);
        return
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    at
                    + Scale * new Vector3(0, (i & 1) == 0 ? box.Min.Y : box.Max.Y, (i & 2) == 0 ? box.Min.Z : box.Max.Z)
                ),
        ];
    }

    /// <summary>Takes a picture that just holds some points of the world.</summary>
    /// <param name="around">Degrees from straight ahead of the animal towards its right.</param>
    /// <param name="above">Degrees above level.</param>
    public Picture Shoot(Vector3[] points, float around, float above, float margin = 1.1f)
    {
        var facing = Rotations.Euler(above, around + 180, 0);
        Vector3[] seen = [.. points.Select(point => point.Rotated(facing.Inverse()))];
        var centre = Bounds.Around(seen).Centre;
        var slopes = new Vector2(camera.Aspect, 1) * MathF.Tan(FieldOfView / 2 * Angle.ToRadians) / margin;
        var distance = seen.Select(point => point - centre)
            .Max(p => MathF.Max(MathF.Abs(p.X) / slopes.X, MathF.Abs(p.Y) / slopes.Y) - p.Z);

        camera.Node.SetLocalPose((centre + Vectors.Back * distance).Rotated(facing), facing);
        return game.Capture();
    }

    /// <summary>
    /// Lifts a swimmer afloat whose lowest point, in any of the poses given, would come nearer the bed than a clear gap:
    /// its strokes may reach far below where its fins hang at rest, and it swims above the bed, not through it.
    /// </summary>
    /// <param name="aloft">
    /// Whether the animal is in the air rather than afloat: it needs only to clear the ground, not to show a gap over it.
    /// </param>
    public void Clear(IEnumerable<Action> poses, bool aloft = false)
    {
        var lowest = poses.Min(pose =>
        {
            pose();
            return Lowest();
        });
        var gap = aloft ? 0 : BedGap * SubjectLength;
        animal.Position += Vectors.Up * MathF.Max(0, waterFloor + gap - lowest);
    }

    /// <summary>The height of the lowest point of the skin as it is posed now, in the world.</summary>
    private float Lowest()
    {
        var mesh = Skin.Levels[0];
        var matrices = Enumerable.Range(0, Skin.Bones.Count).Select(Skin.SkinMatrix).ToArray();
        var lowest = float.PositiveInfinity;
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            var (weights, position) = (mesh.Weights[vertex], mesh.Positions[vertex]);
            var y =
                weights.Shares.X * Vector3.Transform(position, matrices[weights.A]).Y
                + weights.Shares.Y * Vector3.Transform(position, matrices[weights.B]).Y
                + weights.Shares.Z * Vector3.Transform(position, matrices[weights.C]).Y
                + weights.Shares.W * Vector3.Transform(position, matrices[weights.D]).Y;
            lowest = MathF.Min(lowest, y);
        }
        return lowest;
    }

    private static Node Meadow(float level)
    {
        var heights = new float[MeadowSamples, MeadowSamples];
        for (var i = 0; i < heights.Length; i++)
        {
            var (x, z) = (i % MeadowSamples, i / MeadowSamples);
            var place = new Vector2(x, z) / (MeadowSamples - 1) * 2 - Vector2.One;
            heights[z, x] = Scalar.SmoothStep(0.2f, 0.9f, place.Length()) * (0.5f + 0.5f * Noise.Fractal(place * 5, 3));
        }

        var colours = Picture.Generate(
            512,
            512,
            point => Colour.Lerp(Colour.Hex(0x6F8C45), Colour.Hex(0xA5A562), 0.5f + Noise.Fractal(point * 70, 3))
        );
        var ground = new Ground(new(new(MeadowSize, 60, MeadowSize), heights));
        return new("Meadow", ground, new GroundView(colours))
        {
            Position = new(-MeadowSize / 2, level, -MeadowSize / 2),
        };
    }
}
