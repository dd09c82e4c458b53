using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Engine.Packages.Building;

public sealed class BuilderTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Builder builder;
    private readonly List<(Piece Piece, Node? Socket)> instantiated = [];
    private readonly List<(Piece Piece, PieceState State)> destroyed = [];

    public BuilderTests()
    {
        builder = Yard.Build();
        BuildEvents.PieceInstantiated += OnInstantiated;
        BuildEvents.PieceDestroyed += OnDestroyed;
        app.Steps();
    }

    public void Dispose()
    {
        BuildEvents.PieceInstantiated -= OnInstantiated;
        BuildEvents.PieceDestroyed -= OnDestroyed;
        app.Dispose();
    }

    [Fact]
    public void The_preview_follows_the_aim_turns_and_is_put_down_as_a_new_placed_piece()
    {
        builder.SelectPrefab(Yard.Rock);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(60, 40);
        app.Frames();
        var preview = builder.Preview!;
        Assert.Equal((PieceState.Preview, true), (preview.State, builder.IsPreviewAllowed));
        Near.Equal(new Vector3(60, Yard.GroundHeight, 40), preview.Node.Position, 0.01f);

        builder.RotatePreview(Yard.Rock.RotationAxis);
        builder.RotatePreview(Yard.Rock.RotationAxis);
        Assert.True(builder.PlacePrefab());
        Yard.Aim(70, 40);
        app.Steps();
        Assert.True(builder.PlacePrefab());
        app.Steps();

        var placed = Yard.Placed();
        Assert.Equal([(placed[0], null), (placed[1], null)], instantiated);
        Assert.DoesNotContain(preview, placed);
        Near.Equal(new Vector3(60, Yard.GroundHeight, 40), placed[0].Node.Position, 0.01f);
        Assert.Equal(90, Angle.Unsigned(placed[0].Node.Rotation.Yaw()), 0.01f);
        Assert.Equal(
            (Yard.Rock, PieceState.Placed),
            (placed[1].Kind, placed[1].Node.Require<StartWitness>().StateAtStart)
        );
        Assert.Null(Yard.TintOf(placed[0]));
        Assert.Equal(Builder.AllowedTint, Yard.TintOf(preview));
        Assert.Same(preview, builder.Preview);

        builder.ChangeMode(BuildMode.None);
        app.Frames();
        Assert.True(preview.IsDestroyed);
        Assert.False(builder.PlacePrefab());
    }

    [Theory]
    [InlineData("steep bank", 110, 40, "Rock")]
    [InlineData("dry piece in water", 16, 16, "Rock")]
    [InlineData("water piece on land", 60, 40, "Coral")]
    [InlineData("out of reach", 300, 300, "Rock")]
    [InlineData("in the clearing", 22, 112, "Rock")]
    public void A_preview_where_its_piece_may_not_stand_is_refused(string place, float x, float z, string kind)
    {
        builder.SelectPrefab(kind == "Rock" ? Yard.Rock : Yard.Coral);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(x, z);
        app.Frames();

        Assert.False(builder.PlacePrefab(), place);
        Assert.False(builder.IsPreviewAllowed);
        Assert.Empty(Yard.Placed());
        Assert.Empty(instantiated);
        var preview = builder.Preview!;
        Assert.True(Yard.TintOf(preview) == Builder.RefusedTint || !preview.Node.Require<MeshView>().Enabled, place);
    }

    [Fact]
    public void Removing_takes_only_the_piece_aimed_at_and_marks_it_first()
    {
        var (near, far) = (Placing(Yard.Rock, 40, 40), Placing(Yard.Rock, 80, 40));
        builder.ChangeMode(BuildMode.Destruction);
        Yard.Aim(30, 90);
        app.Steps();
        builder.DestroyPrefab();
        Assert.Empty(destroyed);

        // The body that the camera follows stands in the line of sight.
        var anchor = new Node("Anchor", new SphereCollider(1)) { LocalPosition = new(41, Yard.GroundHeight + 4, 40) };
        builder.Ignoring = App.World.Add(anchor);
        Yard.Aim(41, 40);
        app.Steps();
        Assert.Same(near, builder.Aimed);
        Assert.Equal(Builder.MarkedTint, Yard.TintOf(near));
        Assert.Null(Yard.TintOf(far));
        builder.DestroyPrefab();
        Assert.Equal([(near, PieceState.Remove)], destroyed);
        app.Frames();

        Assert.True(near.Node.IsDestroyed);
        Assert.Equal([far], Yard.Placed());
        Assert.Null(builder.Aimed);
    }

    [Theory]
    [InlineData("over a wide piece, far from its centre", 47, 40, "Pond")]
    [InlineData("beside a small one", 81.5f, 41, "Rock")]
    [InlineData("beyond the small one's reach", 84, 40, null)]
    [InlineData("beyond the wide one's reach", 40, 51, null)]
    public void Removing_takes_the_piece_whose_reach_takes_in_the_aimed_ground(
        string place,
        float x,
        float z,
        string? expected
    )
    {
        var pieces = new Dictionary<string, Piece>
        {
            ["Pond"] = Placing(Yard.Pond, 40, 40),
            ["Rock"] = Placing(Yard.Rock, 80, 40),
        };
        builder.ChangeMode(BuildMode.Destruction);
        Yard.Aim(x, z);
        app.Steps();
        Assert.True(builder.Aimed == (expected is null ? null : pieces[expected]), place);
    }

    [Fact]
    public void Editing_carries_a_piece_to_the_aim_or_back_where_it_was()
    {
        var piece = Placing(Yard.Rock, 40, 40);
        builder.ChangeMode(BuildMode.Edition);
        Yard.Aim(40, 40);
        app.Steps();
        builder.EditPrefab();
        Assert.Equal((PieceState.Edit, piece), (piece.State, builder.Preview));

        Yard.Aim(50, 60);
        app.Steps();
        Assert.True(builder.PlacePrefab());
        Near.Equal(new Vector3(50, Yard.GroundHeight, 60), piece.Node.Position, 0.01f);

        app.Steps();
        builder.EditPrefab();
        Yard.Aim(90, 90);
        app.Steps();
        builder.ChangeMode(BuildMode.None);
        Assert.Equal([piece], Yard.Placed());
        Near.Equal(new Vector3(50, Yard.GroundHeight, 60), piece.Node.Position, 0.01f);
        Assert.Equal([(piece, null)], instantiated.Skip(1));
    }

    private Piece Placing(PieceKind kind, float x, float z)
    {
        builder.SelectPrefab(kind);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(x, z);
        Assert.True(builder.PlacePrefab());
        builder.ChangeMode(BuildMode.None);
        app.Steps();
        return instantiated[^1].Piece;
    }

    private void OnInstantiated(Piece piece, Node? socket) => instantiated.Add((piece, socket));

    private void OnDestroyed(Piece piece) => destroyed.Add((piece, piece.State));
}
