/*
 * Drives a builder through placing, removing and editing pieces, aimed either by the middle of the
 * camera's view or by a simulated mouse. The constructor sets up the yard and records the static
 * build events in two lists, which the tests compare with the pieces standing in the world. A test
 * usually chooses a kind and a mode, moves the aim, runs frames or steps so that the builder
 * catches up, and then acts. The mouse helpers turn world points into pixels, so the camera must
 * be posed before they are used.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Tests.Engine.Terrain;

namespace DeepTime.Tests.Engine.Packages.Building;

public sealed class BuilderTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Builder builder;
    private readonly List<(Piece Piece, Node? Socket)> instantiated = [];
    /// <summary>
    /// The state is copied when the event arrives, because the piece may change or be destroyed
    /// afterwards.
    /// </summary>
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
        // The events are static and would keep this instance reachable and filling its lists
        // during later tests if the handlers stayed on.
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

        // The kind's axis holds 45 degrees of yaw, so two turns give the 90 checked below.
        builder.RotatePreview(Yard.Rock.RotationAxis);
        builder.RotatePreview(Yard.Rock.RotationAxis);
        Assert.True(builder.PlacePrefab());
        Yard.Aim(70, 40);
        app.Steps();
        Assert.True(builder.PlacePrefab());
        app.Steps();

        var placed = Yard.Placed();
        Assert.Equal([(placed[0], null), (placed[1], null)], instantiated);
        // Placing puts down a new piece and keeps the preview in hand for the next one, so the two
        // must be different objects.
        Assert.DoesNotContain(preview, placed);
        Near.Equal(new Vector3(60, Yard.GroundHeight, 40), placed[0].Node.Position, 0.01f);
        Assert.Equal(90, Angle.Unsigned(placed[0].Node.Rotation.Yaw()), 0.01f);
        Assert.Equal(
            (Yard.Rock, PieceState.Placed),
            (placed[1].Kind, placed[1].Node.Require<StartWitness>().StateAtStart)
        );
        // Pieces of a kind are built from one material, so the preview's tint must not spread to
        // those already placed.
        Assert.Null(Yard.TintOf(placed[0]));
        Assert.Equal(Builder.AllowedTint, Yard.TintOf(preview));
        Assert.Same(preview, builder.Preview);

        builder.ChangeMode(BuildMode.None);
        app.Frames();
        Assert.True(preview.IsDestroyed);
        Assert.False(builder.PlacePrefab());
    }

    /// <summary>
    /// The bank rises at 45 degrees from x = 100, (16, 16) is the middle of the pool, and (300,
    /// 300) lies off the ground, which is 128 units square.
    /// </summary>
    [Theory]
    [InlineData("steep bank", 110, 40, "Rock", Refusal.Steep)]
    [InlineData("dry piece in water", 16, 16, "Rock", Refusal.InWater)]
    [InlineData("water piece on land", 60, 40, "Coral", Refusal.OutOfWater)]
    [InlineData("out of reach", 300, 300, "Rock", Refusal.NoGround)]
    [InlineData("at the edge of the nest", 43, 108, "Rock", Refusal.KeptClear)]
    public void A_preview_where_its_piece_may_not_stand_is_refused_and_says_why(
        string place,
        float x,
        float z,
        string kind,
        Refusal why
    )
    {
        builder.SelectPrefab(kind == "Rock" ? Yard.Rock : Yard.Coral);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(x, z);
        app.Frames();

        Assert.False(builder.PlacePrefab(), place);
        Assert.False(builder.IsPreviewAllowed);
        Assert.Equal(why, builder.Refusal);
        Assert.Equal(why == Refusal.KeptClear, builder.RefusingClearing?.Node.Name == "Nest");
        Assert.Empty(Yard.Placed());
        Assert.Empty(instantiated);
        var preview = builder.Preview!;
        // Either sign of refusal will do: the refused tint, or a hidden mesh, as where there is no
        // ground to stand the preview on.
        Assert.True(Yard.TintOf(preview) == Builder.RefusedTint || !preview.Node.Require<MeshView>().Enabled, place);
    }

    [Fact]
    public void Removing_takes_only_the_piece_aimed_at_and_marks_it_first()
    {
        var (near, far) = (Placing(Yard.Rock, 40, 40), Placing(Yard.Rock, 80, 40));
        builder.ChangeMode(BuildMode.Destruction);
        Yard.Aim(30, 90);
        app.Steps();
        // The aim is on bare ground far from both rocks, so this call must do nothing, not fall
        // back on the nearest piece.
        builder.DestroyPrefab();
        Assert.Empty(destroyed);

        // The body that the camera follows stands in the line of sight.
        var anchor = new Node("Anchor", new SphereCollider(1)) { LocalPosition = new(41, Yard.GroundHeight + 4, 40) };
        // The anchor's sphere spans 3 to 5 units above the ground, right under the camera, so the
        // line of sight would meet it before the rock if it were not ignored.
        builder.Ignoring = App.World.Add(anchor);
        Yard.Aim(41, 40);
        app.Steps();
        Assert.Same(near, builder.Aimed);
        Assert.Equal(Builder.MarkedTint, Yard.TintOf(near));
        Assert.Null(Yard.TintOf(far));
        builder.DestroyPrefab();
        // The event arrives within the call, with the piece already in its remove state; the node
        // itself is checked only after the frames below.
        Assert.Equal([(near, PieceState.Remove)], destroyed);
        app.Frames();

        Assert.True(near.Node.IsDestroyed);
        Assert.Equal([far], Yard.Placed());
        Assert.Null(builder.Aimed);
    }

    /// <summary>
    /// The pond has a pick radius of 10 and no body: x = 47 is 7 from its centre and counts, z = 51
    /// is 11 away and does not. The rock's body has a radius of 1, yet the aim 1.8 from its centre
    /// still takes it, while 4 is too far.
    /// </summary>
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
    public void A_press_on_the_ground_brings_the_preview_a_drag_carries_it_and_it_stays_there_while_in_view()
    {
        builder.SelectPrefab(Yard.Rock);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(40, 40);
        app.Frames();
        var preview = builder.Preview!;
        StandsAt(preview, 40, 40);

        Press(50, 45);
        StandsAt(preview, 50, 45);
        DragTo(55, 35);
        StandsAt(preview, 55, 35);
        Release();
        // The aim moves on, but the preview keeps the place the pointer gave it, since that is
        // still on the screen. Before the first press it followed the aim.
        Yard.Aim(45, 40);
        app.Frames();
        StandsAt(preview, 55, 35);
        Assert.True(builder.IsPreviewAllowed);

        Assert.True(builder.PlacePrefab());
        var placed = Yard.Placed().Single();
        // Equality is exact here: the new piece takes over the preview's position as it stands,
        // without finding the ground afresh.
        Assert.Equal(preview.Node.Position, placed.Node.Position);
        Assert.Equal(preview.Shape, placed.Shape);

        // Once what it was put on is out of view, the preview comes back to the middle of the screen.
        Yard.Aim(90, 90);
        app.Frames();
        StandsAt(preview, 90, 90);
    }

    [Fact]
    public void A_piece_is_taken_by_its_crown_where_the_line_of_sight_meets_no_body_of_it_and_the_pointer_takes_any()
    {
        var rock = Placing(Yard.Rock, 55, 30);
        var spire = Placing(Spire, 40, 40);
        builder.ChangeMode(BuildMode.Destruction);
        var crown = new Vector3(40, Yard.GroundHeight + 10, 40);
        var eye = new Vector3(40, Yard.GroundHeight + 30, 10);
        // This line of sight falls 20 over 30 units. It passes the spire 10 above its foot, clear
        // of the small body there, and would reach the ground only at z = 55, so just the crown
        // can be what is found.
        Camera.Main!.Node.SetLocalPose(eye, Rotations.Look(crown - eye));
        app.Frames();
        Assert.Same(spire, builder.Aimed);

        Press(new Vector3(55, Yard.GroundHeight + 1, 30));
        Release();
        // The pointer's choice outranks the middle of the view, which still rests on the spire.
        Assert.Same(rock, builder.Aimed);
        Assert.Null(Yard.TintOf(spire));
        Press(crown);
        Release();
        Assert.Equal((spire, Builder.MarkedTint), (builder.Aimed, Yard.TintOf(spire)));
        Assert.Same(spire, builder.DestroyPrefab());
    }

    [Fact]
    public void The_piece_pointed_at_is_the_one_removed_and_after_it_none_is_until_the_pointer_chooses_again()
    {
        var (chosen, aimed) = (Placing(Yard.Rock, 40, 40), Placing(Yard.Rock, 50, 40));
        builder.ChangeMode(BuildMode.Destruction);
        Yard.Aim(50, 40);
        app.Frames();
        Assert.Same(aimed, builder.Aimed);

        Press(40, 40);
        Release();
        Assert.Same(chosen, builder.DestroyPrefab());
        app.Frames();
        // The camera still looks straight at the other rock. Once a piece chosen by pointer is
        // gone, the aim must not pick the next one, or a repeated call would remove a piece nobody
        // chose.
        Assert.Null(builder.Aimed);
        Assert.Null(builder.DestroyPrefab());

        // This spot is about 11 from the remaining rock, so the press chooses bare ground and
        // there is still nothing to remove.
        Press(45, 50);
        Release();
        Assert.Null(builder.DestroyPrefab());
        Assert.Equal([aimed], Yard.Placed());
        Assert.Equal([chosen], destroyed.Select(entry => entry.Piece));
    }

    [Fact]
    public void Editing_carries_a_piece_to_the_aim_or_back_where_it_was()
    {
        var piece = Placing(Yard.Rock, 40, 40);
        builder.ChangeMode(BuildMode.Edition);
        Yard.Aim(40, 40);
        app.Steps();
        builder.EditPrefab();
        // Editing takes up the piece itself as the preview, unlike placement, which works with a
        // separate one.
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
        // Leaving the mode drops the unfinished edit at once, with no frame in between, and the
        // piece is back at its last placed position.
        Assert.Equal([piece], Yard.Placed());
        Near.Equal(new Vector3(50, Yard.GroundHeight, 60), piece.Node.Position, 0.01f);
        // The first entry comes from the initial placing. Putting the edited piece down adds one
        // more, and the abandoned edit adds none.
        Assert.Equal([(piece, null)], instantiated.Skip(1));
    }

    /// <summary>
    /// Puts a piece down at a place and returns it. The piece comes from the last recorded event,
    /// since the preview is not the piece that ends up in the world.
    /// </summary>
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

    /// <summary>A piece ten units tall with a small body at its foot, as a tree is a crown on a trunk.</summary>
    private static readonly PieceKind Spire = Yard.Rock with
    {
        Id = 10,
        Category = "Tree",
        Template = new(() =>
            new(
                "Spire",
                new MeshView(new Material(Shading.Solid), Stage.Post(12, 2, Colour.White)),
                new SphereCollider(new(0, 0.5f, 0), 0.5f)
            )
        ),
    };

    private static void StandsAt(Piece preview, float x, float z) =>
        Near.Equal(new Vector3(x, Yard.GroundHeight, z), preview.Node.Position, 0.05f);

    private void Press(float x, float z) => Press(new Vector3(x, Yard.GroundHeight, z));

    /// <summary>Puts the mouse over a point of the world and presses its button there.</summary>
    private void Press(Vector3 point)
    {
        App.Input.Feed.MoveMouse(PixelOf(point));
        app.Frames();
        // The pointer has had its own frame to arrive, so the press happens at the new place. The
        // button stays down until Release, which lets DragTo carry on from here.
        App.Input.Feed.Press(Key.MouseLeft);
        app.Frames();
    }

    private void DragTo(float x, float z)
    {
        App.Input.Feed.MoveMouse(PixelOf(new(x, Yard.GroundHeight, z)));
        app.Frames();
    }

    private void Release()
    {
        App.Input.Feed.Release(Key.MouseLeft);
        app.Frames();
    }

    /// <summary>
    /// The pixel holds only for the camera's pose at the time of the call, so a later Aim puts the
    /// same pixel over another place.
    /// </summary>
    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.ToScreen(point).AsVector2();

    private void OnInstantiated(Piece piece, Node? socket) => instantiated.Add((piece, socket));

    private void OnDestroyed(Piece piece) => destroyed.Add((piece, piece.State));
}
