using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Content.Home;

/// <summary>
/// The pieces that the player builds the home with. Ids are saved with the placed pieces and their stock, so they
/// never change: trees are in the 100s, stones in the 200s, corals in the 300s and the pond is 400.
/// </summary>
public static class PieceCatalogue
{
    /// <summary>One press of rotate turns a piece this far about the upright, in degrees.</summary>
    private const float TurnDegrees = 45;

    private static readonly Vector3 UprightTurn = new(0, TurnDegrees, 0);
    private static readonly SeaLife Life = Island.Sea.Species;

    private static readonly Lazy<IReadOnlyList<PieceKind>> AllKinds = new(() =>
        [
            Grown(101, "Piece_Redwood", PieceIcons.Spire, PieceCategories.Tree, Flora.Redwood, 0.45f),
            Grown(102, "Piece_Araucaria", PieceIcons.Parasol, PieceCategories.Tree, Flora.Araucaria, 0.55f),
            Grown(103, "Piece_Ginkgo", PieceIcons.Broad, PieceCategories.Tree, Flora.GoldenGinkgo, 0.7f),
            Grown(104, "Piece_TreeFern", PieceIcons.TreeFern, PieceCategories.Tree, Flora.TreeFern, 1),
            Grown(201, "Piece_Boulder", PieceIcons.Boulder, PieceCategories.Stone, Flora.Boulder, 1.3f) with
            {
                Footing = PieceFooting.Any,
            },
            Grown(202, "Piece_StandingStone", PieceIcons.StandingStone, PieceCategories.Stone, Life.Stack, 0.22f) with
            {
                Footing = PieceFooting.Any,
            },
            Grown(203, "Piece_Tor", PieceIcons.Tor, PieceCategories.Stone, Flora.Outcrop, 0.28f) with
            {
                Footing = PieceFooting.Any,
            },
            Grown(204, "Piece_Slab", PieceIcons.Slab, PieceCategories.Stone, Life.Rock, 0.7f) with
            {
                Footing = PieceFooting.Any,
            },
            Grown(301, "Piece_AntlerCoral", PieceIcons.Antler, PieceCategories.Coral, Life.AntlerCoral, 1) with
            {
                Footing = PieceFooting.Submerged,
            },
            Grown(302, "Piece_BrainCoral", PieceIcons.Brain, PieceCategories.Coral, Life.BrainCoral, 1) with
            {
                Footing = PieceFooting.Submerged,
            },
            Grown(303, "Piece_TableCoral", PieceIcons.Table, PieceCategories.Coral, Life.TableCoral, 1) with
            {
                Footing = PieceFooting.Submerged,
            },
            Grown(304, "Piece_SeaFan", PieceIcons.Fan, PieceCategories.Coral, Life.SeaFan, 1) with
            {
                Footing = PieceFooting.Submerged,
            },
            new(401, "Piece_Pond", PieceIcons.Pond, PieceCategories.Pond, UprightTurn, PondTemplate.Template)
            {
                Footing = PieceFooting.Any,
                PickRadius = PondTemplate.Radius,
            },
        ]
    );

    public static IReadOnlyList<PieceKind> All => AllKinds.Value;

    /// <summary>The groups a build may place, each as large as a home can hold.</summary>
    public static IReadOnlyList<GroupData> Groups(bool isUnderWater) =>
        [
            isUnderWater
                ? new()
                {
                    group_id = PieceCategories.Coral,
                    title = "Group_Coral",
                    icon = PieceIcons.Antler,
                }
                : new()
                {
                    group_id = PieceCategories.Tree,
                    title = "Group_Tree",
                    icon = PieceIcons.Spire,
                },
            new()
            {
                group_id = PieceCategories.Stone,
                title = "Group_Stone",
                icon = PieceIcons.Boulder,
            },
            new()
            {
                group_id = PieceCategories.Pond,
                title = "Group_Pond",
                icon = PieceIcons.Pond,
            },
        ];

    /// <summary>The kinds in the groups of a build.</summary>
    public static IReadOnlyList<PieceKind> For(bool isUnderWater) =>
        [.. All.Where(kind => Groups(isUnderWater).Any(group => group.group_id == kind.Category))];

    /// <summary>The plants and rocks of the pieces, so that they are grown before the home opens.</summary>
    public static IEnumerable<Action> Preparation =>
        [
            .. new[]
            {
                Flora.Redwood,
                Flora.Araucaria,
                Flora.GoldenGinkgo,
                Flora.TreeFern,
                Flora.Boulder,
                Flora.Outcrop,
            }
                .Concat([Life.Stack, Life.Rock, Life.AntlerCoral, Life.BrainCoral, Life.TableCoral, Life.SeaFan])
                .Select<Plant, Action>(plant => () => plant.Grow()),
            PondTemplate.Prepare,
        ];

    private static PieceKind Grown(int id, string name, Sprite icon, string category, Plant plant, float scale) =>
        new(id, name, icon, category, UprightTurn, new(() => GrownNode(name, plant, scale)));

    /// <summary>A plant or a rock of the maps, its finest variant at a fixed size, with what of it blocks the way.</summary>
    private static Node GrownNode(string name, Plant plant, float scale)
    {
        var levels = plant.Grow()[0];
        var model = new Node(
            "Model",
            new MeshView(plant.Form.NewMaterial(), levels) { CastsShadow = plant.CastsShadow }
        )
        {
            LocalScale = new(scale),
        };
        var node = new Node(name, new Piece()) { Layer = Layers.Trees };
        node.AddChild(model);
        foreach (var trunk in Blocking(plant.Form, levels[0]))
            model.Add(new CapsuleCollider(trunk.Foot, trunk.Foot + Vectors.Up * trunk.Height, trunk.Radius));
        return node;
    }

    /// <summary>The form's own trunks or, for one with none, a column round the middle of its mesh.</summary>
    private static IEnumerable<Trunk> Blocking(Form form, Mesh mesh)
    {
        if (form.Trunks.Any())
            return form.Trunks;
        var bounds = mesh.Bounds;
        var radius = MathF.Min(bounds.Extents.X, bounds.Extents.Z) * 0.7f;
        return [new(bounds.Centre with { Y = 0 }, MathF.Max(bounds.Max.Y - radius, 0), radius)];
    }
}
