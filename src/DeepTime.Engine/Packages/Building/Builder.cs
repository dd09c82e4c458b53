using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages.Building;

/// <summary>
/// Places, removes and moves pieces where the player aims: along the main camera's line of sight through the middle
/// of the screen, onto the walkable ground within <see cref="Reach"/>. One per scene.
/// </summary>
public sealed class Builder : Component, IFrameHandler
{
    private const int GroundMask = 1 << Layers.WalkLayer;
    private const int PieceMask = ~(1 << Layers.IgnoreRaycast | 1 << Layers.Player | 1 << Layers.Water);
    private const int WaterMask = 1 << Layers.Water;

    // Water is looked for this far above the aimed ground, in world units; deeper water counts as none.
    private const float WaterProbeHeight = 200;

    private Quaternion turn = Quaternion.Identity;
    private (Vector3 Position, Quaternion Rotation) editedFrom;

    public static Builder? Instance => Sole<Builder>.Instance;

    /// <summary>The tint of a preview that may be put down where it stands.</summary>
    public static Colour AllowedTint { get; } = Colour.Hex(0x8CF08C);

    public static Colour RefusedTint { get; } = Colour.Hex(0xF06E5A);

    /// <summary>The tint of the placed piece that would be removed or picked up.</summary>
    public static Colour MarkedTint { get; } = Colour.Hex(0xFF5A46);

    /// <summary>How far from the camera the aim reaches, in world units.</summary>
    public float Reach { get; init; } = 80;

    /// <summary>A node whose colliders the aim passes through, such as the body that the camera follows.</summary>
    public Node? Ignoring { get; set; }

    /// <summary>
    /// Circles of ground, each a centre and a radius in world units, where no piece may stand, such as where the
    /// animal starts.
    /// </summary>
    public IReadOnlyList<(Vector3 Centre, float Radius)> KeptClear { get; init; } = [];

    public BuildMode Mode { get; private set; }

    public PieceKind? SelectedPiece { get; private set; }

    /// <summary>The selected piece as it would stand, while placing; the piece picked up, while editing.</summary>
    public Piece? Preview { get; private set; }

    /// <summary>Whether the preview may be put down where it is.</summary>
    public bool IsPreviewAllowed { get; private set; }

    /// <summary>The placed piece that the aim points at, while removing or editing.</summary>
    public Piece? Aimed { get; private set; }

    public void ChangeMode(BuildMode mode)
    {
        DropPreview();
        Mark(null);
        Mode = mode;
        if (mode == BuildMode.Placement && SelectedPiece is { } kind)
            ShowPreview(kind.Build());
        Frame();
    }

    /// <summary>Chooses the piece to place. Its preview starts unturned.</summary>
    public void SelectPrefab(PieceKind kind)
    {
        SelectedPiece = kind;
        turn = Quaternion.Identity;
        if (Mode == BuildMode.Placement)
            ChangeMode(BuildMode.Placement);
    }

    /// <summary>Turns the preview about its own axes by Euler angles in degrees.</summary>
    public void RotatePreview(Vector3 axis)
    {
        turn = Quaternion.Normalize(turn * Rotations.Euler(axis));
        if (Preview is { } preview)
            preview.Node.Rotation = turn;
    }

    /// <summary>Puts the preview down where it stands: a new piece while placing, the piece carried while editing.</summary>
    /// <returns>Whether a piece was put down.</returns>
    public bool PlacePrefab()
    {
        Frame();
        if (Preview is not { } preview || !IsPreviewAllowed)
            return false;

        var piece = Mode switch
        {
            BuildMode.Placement => SelectedPiece!.Build(),
            BuildMode.Edition => preview,
            _ => null,
        };
        if (piece is null)
            return false;

        if (piece == preview)
            Preview = null;
        piece.Node.SetLocalPose(preview.Node.Position, preview.Node.Rotation);
        Settle(piece);
        if (!piece.Node.IsActiveInScene)
            App.World.Add(piece.Node);
        BuildEvents.RaiseInstantiated(piece, null);
        return true;
    }

    /// <summary>While removing, takes away the placed piece that is aimed at.</summary>
    public void DestroyPrefab()
    {
        Frame();
        if (Mode != BuildMode.Destruction || Aimed is not { } piece)
            return;

        Aimed = null;
        piece.State = PieceState.Remove;
        BuildEvents.RaiseDestroyed(piece);
        // Switched off at once, so that nothing counts it while it waits for the frame's end.
        piece.Node.Active = false;
        piece.Node.Destroy();
    }

    /// <summary>While editing, picks up the placed piece that is aimed at, to be put down again by placing.</summary>
    public void EditPrefab()
    {
        Frame();
        if (Mode != BuildMode.Edition || Preview is not null || Aimed is not { } piece)
            return;

        Mark(null);
        editedFrom = (piece.Node.Position, piece.Node.Rotation);
        turn = piece.Node.Rotation;
        piece.State = PieceState.Edit;
        piece.SetSolid(false);
        Preview = piece;
        Frame();
    }

    public void Frame()
    {
        if (Mode == BuildMode.None)
            return;

        if (Preview is { } preview)
            Follow(preview);
        else
            Mark(Mode is BuildMode.Destruction or BuildMode.Edition ? FindAimed() : null);
    }

    protected override void OnWake() => Sole<Builder>.Instance = this;

    protected override void OnDestroyed() => DropPreview();

    private void ShowPreview(Piece piece)
    {
        piece.State = PieceState.Preview;
        piece.SetSolid(false);
        piece.Node.Rotation = turn;
        Preview = piece;
        App.World.Add(piece.Node);
    }

    /// <summary>Ends placing or editing: a preview goes, a piece being moved goes back where it was.</summary>
    private void DropPreview()
    {
        if (Preview is not { } preview)
            return;

        Preview = null;
        IsPreviewAllowed = false;
        if (preview.State == PieceState.Edit)
        {
            preview.Node.SetLocalPose(editedFrom.Position, editedFrom.Rotation);
            Settle(preview);
            return;
        }
        preview.Node.Active = false;
        preview.Node.Destroy();
    }

    private static void Settle(Piece piece)
    {
        piece.State = PieceState.Placed;
        piece.SetSolid(true);
        piece.Tint(null);
        piece.Show(true);
    }

    private void Follow(Piece preview)
    {
        var hasAim = AimAt(GroundMask, out var hit);
        if (hasAim)
            preview.Node.SetLocalPose(hit.Point, turn);
        var allowed = hasAim && Allows(preview.Kind, hit);
        preview.Show(hasAim);
        preview.Tint(allowed ? AllowedTint : RefusedTint);
        IsPreviewAllowed = allowed;
    }

    private bool Allows(PieceKind kind, in RayHit ground)
    {
        if (Angle.Between(ground.Normal, Vectors.Up) > kind.SteepestDegrees)
            return false;
        foreach (var (centre, radius) in KeptClear)
        {
            var apart = ground.Point - centre;
            if (new Vector2(apart.X, apart.Z).Length() < radius)
                return false;
        }

        var probe = ground.Point + Vectors.Up * WaterProbeHeight;
        var isSubmerged = Casts.Ray(probe, Vectors.Down, out _, WaterProbeHeight, WaterMask, hitTriggers: true);
        return kind.Footing switch
        {
            PieceFooting.Dry => !isSubmerged,
            PieceFooting.Submerged => isSubmerged,
            _ => true,
        };
    }

    /// <summary>The piece that the aim meets, or else the nearest whose pick radius takes in the ground it meets.</summary>
    private Piece? FindAimed()
    {
        if (!AimAt(PieceMask, out var hit))
            return null;

        if (hit.Node.GetInParents<Piece>() is { State: PieceState.Placed } struck)
            return struck;

        Piece? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var piece in App.World.All<Piece>())
        {
            var distance = Vector3.Distance(piece.Node.Position, hit.Point);
            if (piece.State == PieceState.Placed && distance <= piece.Kind.PickRadius && distance < nearestDistance)
                (nearest, nearestDistance) = (piece, distance);
        }
        return nearest;
    }

    private void Mark(Piece? piece)
    {
        if (piece == Aimed)
            return;

        if (Aimed is { IsDestroyed: false } last)
            last.Tint(null);
        piece?.Tint(MarkedTint);
        Aimed = piece;
    }

    private bool AimAt(int mask, out RayHit hit)
    {
        hit = default;
        if (Camera.Main is not { } camera)
            return false;

        var sight = camera.RayThrough(camera.Resolution / 2);
        return Casts.Ray(sight.Origin, sight.Direction, out hit, Reach, mask, hitTriggers: false, Ignoring);
    }
}
