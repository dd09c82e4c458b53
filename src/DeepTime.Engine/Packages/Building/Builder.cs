using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages.Building;

/// <summary>
/// Places, removes and moves pieces where the player aims, onto the walkable ground within <see cref="Reach"/>. A press
/// or a drag of the pointer on the world, not on the interface, aims along the line from the main camera through it:
/// the preview goes where it points, and the placed piece that it points at is marked. What it pointed at stays
/// while it is in view; until then, and after, the aim is the camera's line of sight through the middle of the
/// screen, so that the stick alone can build too. One per scene.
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

    /// <summary>Whether the pointer went down on the world and is still held there.</summary>
    private bool isPointing;

    /// <summary>The ground that the pointer put the preview on.</summary>
    private RayHit? pinned;

    /// <summary>Whether the pointer chose what is marked, which is then <see cref="pointedPiece"/>, or nothing.</summary>
    private bool hasPointedPiece;
    private Piece? pointedPiece;

    public static Builder? Instance => Sole<Builder>.Instance;

    /// <summary>The tint of a preview that may be put down where it stands.</summary>
    public static Colour AllowedTint { get; } = Colour.Hex(0x8CF08C);

    public static Colour RefusedTint { get; } = Colour.Hex(0xF06E5A);

    /// <summary>The tint of the placed piece that would be removed or picked up.</summary>
    public static Colour MarkedTint { get; } = Colour.Hex(0xFF5A46);

    /// <summary>How far from the camera the aim reaches, in world units: as far as the pointer may ask on screen.</summary>
    public float Reach { get; init; } = 250;

    /// <summary>A node whose colliders the aim passes through, such as the body that the camera follows.</summary>
    public Node? Ignoring { get; set; }

    public BuildMode Mode { get; private set; }

    public PieceKind? SelectedPiece { get; private set; }

    /// <summary>The selected piece as it would stand, while placing; the piece picked up, while editing.</summary>
    public Piece? Preview { get; private set; }

    /// <summary>Why the preview may not be put down where it is; <see cref="Refusal.None"/> when it may.</summary>
    public Refusal Refusal { get; private set; } = Refusal.NoGround;

    /// <summary>The clearing that the preview stands in, when that is what refuses it.</summary>
    public KeepClear? RefusingClearing { get; private set; }

    /// <summary>Whether the preview may be put down where it is.</summary>
    public bool IsPreviewAllowed => Preview is not null && Refusal == Refusal.None;

    /// <summary>The placed piece that the aim points at, while removing or editing.</summary>
    public Piece? Aimed { get; private set; }

    public void ChangeMode(BuildMode mode)
    {
        DropPreview();
        Mark(null);
        (hasPointedPiece, pointedPiece) = (false, null);
        Mode = mode;
        if (mode == BuildMode.Placement && SelectedPiece is { } kind)
            ShowPreview(kind.Build());
        Reassess();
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
    /// <returns>Whether a piece was put down; if not, <see cref="Refusal"/> tells why.</returns>
    public bool PlacePrefab()
    {
        Reassess();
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
    /// <returns>The piece taken away, whose node goes at the end of the frame, or none.</returns>
    public Piece? DestroyPrefab()
    {
        Reassess();
        if (Mode != BuildMode.Destruction || Aimed is not { } piece)
            return null;

        Aimed = null;
        piece.State = PieceState.Remove;
        BuildEvents.RaiseDestroyed(piece);
        // Switched off at once, so that nothing counts it while it waits for the frame's end.
        piece.Node.Active = false;
        piece.Node.Destroy();
        return piece;
    }

    /// <summary>While editing, picks up the placed piece that is aimed at, to be put down again by placing.</summary>
    public void EditPrefab()
    {
        Reassess();
        if (Mode != BuildMode.Edition || Preview is not null || Aimed is not { } piece)
            return;

        Mark(null);
        editedFrom = (piece.Node.Position, piece.Node.Rotation);
        turn = piece.Node.Rotation;
        piece.State = PieceState.Edit;
        piece.SetSolid(false);
        Preview = piece;
        Reassess();
    }

    public void Frame()
    {
        if (Mode == BuildMode.None)
        {
            isPointing = false;
            return;
        }

        FollowPointer();
        Reassess();
    }

    protected override void OnWake() => Sole<Builder>.Instance = this;

    protected override void OnDestroyed() => DropPreview();

    /// <summary>Takes what a press or a drag on the world points at; one that began on the interface is its own.</summary>
    private void FollowPointer()
    {
        if (App.Input.Pointer is not { } pointer || Camera.Main is not { } camera)
        {
            isPointing = false;
            return;
        }
        if (pointer.Phase == TouchPhase.Began)
            isPointing = !Pointers.IsOverInterface(pointer.Id);
        if (!isPointing)
            return;
        if (pointer.Phase == TouchPhase.Ended)
            isPointing = false;

        var sight = camera.RayThrough(pointer.Position);
        if (Preview is not null)
        {
            if (Cast(sight, GroundMask, out var ground))
                pinned = ground;
        }
        else if (Mode is BuildMode.Destruction or BuildMode.Edition)
            (hasPointedPiece, pointedPiece) = (true, FindAimed(sight));
    }

    /// <summary>Stands the preview where the aim is and judges it there, or marks the piece aimed at.</summary>
    private void Reassess()
    {
        if (Mode == BuildMode.None)
            return;

        if (Preview is { } preview)
            Follow(preview);
        else if (Mode is BuildMode.Destruction or BuildMode.Edition)
            Mark(PointedPiece() ?? (hasPointedPiece ? null : FindAimed(MiddleSight())));
        else
            Mark(null);
    }

    /// <summary>
    /// The piece that the pointer chose, while it stands in view. One taken away leaves nothing chosen, so that a
    /// second press of the bin takes nothing else; one out of sight gives the aim back to the middle of the screen.
    /// </summary>
    private Piece? PointedPiece()
    {
        if (pointedPiece is not { State: PieceState.Placed, IsDestroyed: false } piece)
            return pointedPiece = null;
        if (IsInView(piece.Node.Position))
            return piece;
        (hasPointedPiece, pointedPiece) = (false, null);
        return null;
    }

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
        (Refusal, RefusingClearing) = (Refusal.NoGround, null);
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
        if (pinned is { } pin && !IsInView(pin.Point))
            pinned = null;
        var ground = pinned ?? default;
        var hasGround = pinned is not null || Cast(MiddleSight(), GroundMask, out ground);
        if (hasGround)
            preview.Node.SetLocalPose(ground.Point, turn);
        (Refusal, RefusingClearing) = hasGround ? Judge(preview.Kind, ground) : (Refusal.NoGround, null);
        preview.Show(hasGround);
        preview.Tint(Refusal == Refusal.None ? AllowedTint : RefusedTint);
    }

    private static (Refusal, KeepClear?) Judge(PieceKind kind, in RayHit ground)
    {
        if (Angle.Between(ground.Normal, Vectors.Up) > kind.SteepestDegrees)
            return (Refusal.Steep, null);
        foreach (var clear in App.World.All<KeepClear>())
        {
            if (clear.Covers(ground.Point))
                return (Refusal.KeptClear, clear);
        }

        var probe = ground.Point + Vectors.Up * WaterProbeHeight;
        var isSubmerged = Casts.Ray(probe, Vectors.Down, out _, WaterProbeHeight, WaterMask, hitTriggers: true);
        var refusal = kind.Footing switch
        {
            PieceFooting.Dry when isSubmerged => Refusal.InWater,
            PieceFooting.Submerged when !isSubmerged => Refusal.OutOfWater,
            _ => Refusal.None,
        };
        return (refusal, null);
    }

    /// <summary>
    /// The piece whose body the aim meets first; else the first whose shape it enters before it meets anything solid,
    /// such as a tree's crown; else the nearest whose pick radius takes in the ground it meets, as over a pond.
    /// </summary>
    private Piece? FindAimed(in Ray sight)
    {
        var hasHit = Cast(sight, PieceMask, out var hit);
        if (hasHit && hit.Node.GetInParents<Piece>() is { State: PieceState.Placed } struck)
            return struck;

        Piece? nearest = null;
        var nearestEntry = hasHit ? hit.Distance : Reach;
        foreach (var piece in App.World.All<Piece>())
        {
            if (piece.State == PieceState.Placed && piece.Shape.Entry(sight) is { } entry && entry < nearestEntry)
                (nearest, nearestEntry) = (piece, entry);
        }
        if (nearest is not null || !hasHit)
            return nearest;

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

    private static Ray MiddleSight() =>
        Camera.Main is { } camera ? camera.RayThrough(camera.Resolution / 2) : new(Vector3.Zero, Vectors.Down);

    private static bool IsInView(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        var pixel = camera.ToScreen(point);
        var size = camera.Resolution;
        return pixel.Z > camera.Near && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= size.X && pixel.Y <= size.Y;
    }

    private bool Cast(in Ray sight, int mask, out RayHit hit)
    {
        hit = default;
        return Camera.Main is not null
            && Casts.Ray(sight.Origin, sight.Direction, out hit, Reach, mask, hitTriggers: false, Ignoring);
    }
}
