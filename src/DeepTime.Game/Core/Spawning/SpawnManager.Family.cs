using DeepTime.Engine.Physics;
using DeepTime.Game.Home;

namespace DeepTime.Game.Core;

// The player's family.
public sealed partial class SpawnManager
{
    public const string PartnerPath = "Family/Partner";

    private const float FoundPartnerRange = 50;
    private const float LostPartnerRange = 500;
    private const int FamilyTries = 40;
    private const float FamilySearchHeight = 400;
    private const float FamilySearchLength = 600;
    private const float FamilyDropHeight = 2;

    /// <summary>The upward part of the normal of the steepest ground that a walker is placed on.</summary>
    private const float LeastFlatness = 0.85f;

    private const float LeastSwimmingDepth = 12;

    public FamilyData? PartnerDinos { get; init; }

    public Creature? Partner { get; private set; }

    private static bool Suits(in RayHit surface, Creature animal) =>
        animal.CanWalk
            ? surface.Node.Layer == Layers.WalkLayer && surface.Normal.Y >= LeastFlatness
            : surface.Node.Layer == Layers.Water
                && !Casts.Ray(surface.Point, Vectors.Down, out _, LeastSwimmingDepth, Layers.Mask(Layers.WalkLayer));

    private void SpawnFamily()
    {
        var isFound = PlayerPrefsKey.FoundPartner;
        if (Partner is not null || PartnerDinos is null || (isFound && !PlayerPrefsKey.PartnerFollow))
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
        if (isFound)
            Partner.AddFriend(player);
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
