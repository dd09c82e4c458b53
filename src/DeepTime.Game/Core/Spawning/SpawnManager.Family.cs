using DeepTime.Engine.Physics;
using DeepTime.Game.Home;

namespace DeepTime.Game.Core;

// The player's family.
public sealed partial class SpawnManager
{
    public const string PartnerPath = "Family/Partner";
    public const string ChildPath = "Family/Child";

    /// <summary>The canvas over a child, and the label on it that shows the child's name.</summary>
    public const string ChildNameCanvas = "Canvas";

    public const string ChildNameLabel = "NameText";

    private const float FoundPartnerRange = 50;
    private const float LostPartnerRange = 500;
    private const float ChildRange = 20;
    private const int FamilyTries = 40;
    private const float FamilySearchHeight = 400;
    private const float FamilySearchLength = 600;
    private const float FamilyDropHeight = 2;

    /// <summary>The upward part of the normal of the steepest ground that a walker is placed on.</summary>
    private const float LeastFlatness = 0.85f;

    private const float LeastSwimmingDepth = 12;

    private bool hasSpawnedChildren;

    public FamilyData? PartnerDinos { get; init; }

    /// <summary>The children's records, in the order that every list of them keeps.</summary>
    public IReadOnlyList<ChildData> YoungDinos { get; init; } = [];

    public Creature? Partner { get; private set; }

    private static bool IsHome => Manager.OnMainCamera?.environmentState == Manager.EnvironmentState.HomeScene;

    /// <summary>Places a child of the family within reach of the player.</summary>
    /// <returns>The child, which is not yet bound to its record; none without a player or a template.</returns>
    public Node? SpawnChild(ChildData data) => SpawnChild(data, position: null);

    /// <summary>Places a child of the family, named and dressed by its record.</summary>
    /// <returns>The child, which is not yet bound to its record; none without a player or a template.</returns>
    public Node? SpawnChild(ChildData data, Vector3? position)
    {
        if (Player.Instance?.Node is not { } player || App.Resources.Load<Template>(ChildPath)?.Build() is not { } node)
            return null;

        var child = node.Require<Creature>();
        node.LocalPosition = position ?? GetSpawnPos(player.Position, ChildRange, child);
        child.IsFollower = true;
        if (!IsHome)
            child.AddFriend(player);
        var skin = App.World.Add(node).Require<PlayerSkin>();
        skin.LoadFamilyColor(data);
        skin.UpdateName();
        return node;
    }

    /// <summary>Binds a child that has come into the scene to its record, and lets it share the player's experience.</summary>
    public static void Adopt(Node node, ChildData data)
    {
        if (node.Get<Child>() is not { } child)
            return;

        child.Data = data;
        child.Init();
        Player.Instance?.ChildList.Add(child);
    }

    private static bool Suits(in RayHit surface, Creature animal) =>
        animal.CanWalk
            ? surface.Node.Layer == Layers.WalkLayer && surface.Normal.Y >= LeastFlatness
            : surface.Node.Layer == Layers.Water
                && !Casts.Ray(surface.Point, Vectors.Down, out _, LeastSwimmingDepth, Layers.Mask(Layers.WalkLayer));

    private void SpawnFamily()
    {
        SpawnPartner();
        SpawnChildren();
    }

    /// <summary>
    /// The partner waits in a map until it is found, and then follows the player there if it is asked to; it always
    /// lives at the home once found.
    /// </summary>
    private void SpawnPartner()
    {
        var isFound = PlayerPrefsKey.FoundPartner;
        var isWanted = IsHome ? isFound : !isFound || PlayerPrefsKey.PartnerFollow;
        if (Partner is not null || PartnerDinos is null || !isWanted)
            return;
        if (
            Player.Instance?.Node is not { } player
            || App.Resources.Load<Template>(PartnerPath)?.Build() is not { } node
        )
            return;

        Partner = node.Require<Creature>();
        node.LocalPosition = GetSpawnPos(player.Position, isFound ? FoundPartnerRange : LostPartnerRange, Partner);
        App.World.Add(node).Require<PlayerSkin>().LoadFamilyColor(PartnerDinos);
        Partner.IsFollower = isFound;
        Partner.ShowMarker(!isFound);
        node.Find(Follower.NodeName)?.Active = !isFound;
        if (IsHome)
            UIHomeScene.Instance?.PartnerCreature = Partner;
        else if (isFound)
            Partner.AddFriend(player);
    }

    /// <summary>Every hatched child lives at the home; only those that follow come into a map.</summary>
    private void SpawnChildren()
    {
        if (hasSpawnedChildren || Player.Instance is null)
            return;

        hasSpawnedChildren = true;
        foreach (var data in YoungDinos)
        {
            if (!data.IsBought || data.IsEgg || !(IsHome || data.IsFollow))
                continue;
            if (SpawnChild(data) is not { } node)
                return;
            Adopt(node, data);
        }
    }

    /// <summary>A place near a point where an animal can live or, failing that, the last one tried.</summary>
    private Vector3 GetSpawnPos(Vector3 center, float range, Creature animal)
    {
        var place = center;
        for (var i = 0; i < FamilyTries; i++)
        {
            place = WithinMap(Scattered(center, range)) + Vectors.Up * FamilySearchHeight;
            if (!Casts.Ray(place, Vectors.Down, out var surface, FamilySearchLength, GroundAndWater))
                continue;

            place = surface.Point + Vectors.Up * FamilyDropHeight;
            if (Suits(surface, animal))
                break;
        }
        return place;
    }
}
