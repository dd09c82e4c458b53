using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Tests.Engine.Physics;
using DeepTime.Tests.Engine.Terrain;

namespace DeepTime.Tests.Engine.Packages.Building;

/// <summary>
/// Ground 128 units square, level at height 10 but for a 45 degree bank beyond x = 100, with a pool 20 units round
/// (16, 16) and a clearing 10 units round (20, 110); a camera that looks straight down; and a builder of two kinds of piece.
/// </summary>
internal static class Yard
{
    public const float GroundHeight = 10;
    public static readonly Vector3 Pool = new(16, GroundHeight + 1, 16);

    /// <summary>The centre of the ground that the builder keeps clear, at any height, and its radius.</summary>
    public static readonly Vector3 Clearing = new(20, 0, 110);
    public const float ClearingRadius = 5;

    public static readonly PieceKind Rock = Kind(7, "Rock", "Stone", PieceFooting.Dry);
    public static readonly PieceKind Coral = Kind(8, "Coral", "Coral", PieceFooting.Submerged);

    public static Builder Build()
    {
        Walker.AddGround((x, _) => GroundHeight + MathF.Max(0, x - 100));
        App.World.Add(
            new Node("Pool", new WaterCollider { Radius = 10 }) { Layer = Layers.Water, LocalPosition = Pool }
        );
        App.World.Add(new Node("Camera", new Camera()) { Tag = Camera.MainTag });
        App.World.Add(new Node("Building", new BuildManager { Pieces = [Rock, Coral] }));
        return App
            .World.Add(new Node("Builder", new Builder { KeptClear = [(Clearing, ClearingRadius)] }))
            .Require<Builder>();
    }

    /// <summary>Points the camera straight down at a place, from 30 units above the ground.</summary>
    public static void Aim(float x, float z) =>
        Camera.Main!.Node.SetLocalPose(new(x, GroundHeight + 30, z), Rotations.Look(Vectors.Down, Vectors.Forward));

    public static List<Piece> Placed() =>
        [.. App.World.All<Piece>().ToList().Where(piece => piece.State == PieceState.Placed)];

    public static Colour? TintOf(Piece piece) =>
        piece.Node.Require<MeshView>().Material.Colours.TryGetValue(MaterialKeys.Tint, out var tint) ? tint : null;

    /// <summary>A wide piece with nothing solid, taken by the aim anywhere over it.</summary>
    public static readonly PieceKind Pond = Kind(9, "Pond", "Pond", PieceFooting.Any) with
    {
        PickRadius = 10,
        Template = new(() => new("Pond", new MeshView(new Material(Shading.Solid), Stage.Post(2, 0.5f, Colour.White)))),
    };

    private static PieceKind Kind(int id, string name, string category, PieceFooting footing)
    {
        var mesh = Stage.Post(2, 0.5f, Colour.White);
        var material = new Material(Shading.Solid);
        return new(
            id,
            name,
            Sprite.Solid,
            category,
            new(0, 45, 0),
            new(() => new(name, new MeshView(material, mesh), new SphereCollider(new(0, 1, 0), 1), new StartWitness()))
        )
        {
            Footing = footing,
        };
    }
}

/// <summary>An add-on that notes the state its piece is in when it starts.</summary>
internal sealed class StartWitness : Component
{
    public PieceState? StateAtStart { get; private set; }

    protected override void OnStart() => StateAtStart = Node.Require<Piece>().State;
}
