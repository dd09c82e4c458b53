using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Game.Core;

// Finding water, leaves, grass and carrion.
public abstract partial class Creature
{
    /// <summary>A plant-eater with higher hips browses trees; any other grazes.</summary>
    private const float BrowserWithers = 8;

    private const float TreeSearchRange = 50;
    private const int WaterSearchStepDegrees = 15;
    private const float DrinkableDepth = 1;
    private const float CarrionReach = 5;

    /// <summary>The terrain detail layer that a grazing player eats.</summary>
    public int EatLayer { get; set; } = 3;

    private Vector3 WithersUp => Vectors.Up * withersSize;

    /// <summary>Searches in widening rings for shallows that can be reached in a straight line.</summary>
    public bool FindWater()
    {
        if (!main.HaveWater)
            return false;

        objTGT = null;
        for (var radius = withersSize; radius is > 0 and < waterMaxRange; radius += withersSize)
        {
            for (var yaw = 0; yaw < 360; yaw += WaterSearchStepDegrees)
            {
                if (ShallowsAt(Node.Position + Direction(yaw) * radius) is { } surface)
                    return MakeFor(Behaviour.ToWater, surface);
            }
        }
        return GiveUp();
    }

    public bool FindFood()
    {
        if (!Herbivorous)
            return FindCarrion();
        if (main.T is not { } ground)
            return GiveUp();
        return withersSize > BrowserWithers ? FindTree(0, 360, 1, withersSize) : FindGrass(ground);
    }

    /// <summary>Whether the player's animal has food within reach. When it is to eat, it also takes aim.</summary>
    public bool FindPlayerFood(bool isEat)
    {
        if (!Herbivorous)
            return HasCarrionInReach(isEat);
        if (main.T is not { } ground)
            return GiveUp();
        if (withersSize <= BrowserWithers)
            return HasGrassUnderfoot(ground);
        if (!isEat)
            return FindTree(Node.Rotation.Yaw() - 30, 30, 2, withersSize / 2);

        var hasLeaves = Casts.AnyOverlap(Head.Position, withersSize + main.TreeAddSize, main.treeLayer);
        if (hasLeaves)
            posTGT = Head.Position;
        return hasLeaves;
    }

    private static Vector3 Direction(float yaw, float pitch = 0) =>
        Vectors.Forward.Rotated(Rotations.Euler(pitch, yaw, 0));

    /// <summary>Whether nothing stands between the animal and a point, at the height of its hips.</summary>
    private bool HasClearWayTo(Vector3 point) =>
        !Casts.Line(Node.Position + WithersUp, point + WithersUp, out _, ignoring: Node);

    /// <summary>
    /// A map has one water level, so most of a search's thousands of spots need no ray: ground above it is dry, and
    /// ground more than a drinking depth below it lies under deep water. The home has ponds above that level.
    /// </summary>
    private bool IsSurelyUndrinkable(Vector3 spot) =>
        !IsAtHome
        && main.T?.HeightAt(spot) is { } ground
        && (ground > main.WaterAlt || ground < main.WaterAlt - DrinkableDepth);

    /// <summary>
    /// The ray looks down from above both the animal and the map's water: an animal that wades has its root below the
    /// surface, and a ray from there would meet only the bed and find no water anywhere.
    /// </summary>
    private Vector3 AboveWater(Vector3 spot) =>
        spot with { Y = IsAtHome ? spot.Y : MathF.Max(spot.Y, main.WaterAlt) } + WithersUp;

    private Vector3? ShallowsAt(Vector3 spot) =>
        !IsSurelyUndrinkable(spot)
        && Casts.Ray(AboveWater(spot), Vectors.Down, out var surface, ignoring: Node)
        && surface.Node.Layer == main.waterLayer
        && Casts.Line(
            surface.Point,
            surface.Point + Vectors.Down * DrinkableDepth,
            out _,
            Layers.All,
            hitTriggers: false
        )
        && HasClearWayTo(spot)
            ? surface.Point
            : null;

    /// <summary>Sweeps a fan of lines inward, so that each meets the far side of the farthest trunk in its way.</summary>
    private bool FindTree(float firstYaw, int lines, float stepDegrees, float height)
    {
        var centre = Node.Position + Vectors.Up * height;
        for (var i = 0; i < lines; i++)
        {
            var outer = centre + Direction(firstYaw + i * stepDegrees) * TreeSearchRange;
            if (Casts.Line(outer, centre, out var trunk, main.treeLayer))
                return MakeFor(Behaviour.ToFood, trunk.Point);
        }
        return GiveUp();
    }

    private bool FindGrass(Ground ground)
    {
        var cellSize = GrassCellSize(ground);
        for (var back = 2; back > 0; back--)
        {
            for (var left = 2; left > 0; left--)
            {
                var spot = Node.Position - new Vector3(left * cellSize.X, 0, back * cellSize.Z);
                spot.Y = ground.HeightAt(spot);
                if (!HasAnyGrass(ground, spot) || !HasClearWayTo(spot))
                    continue;

                objTGT = null;
                return MakeFor(Behaviour.ToFood, spot);
            }
        }
        return GiveUp();
    }

    private bool HasGrassUnderfoot(Ground ground)
    {
        if (EatLayer >= ground.Data.DetailLayers.Count || !HasGrass(ground, Node.Position, EatLayer))
            return false;

        objTGT = null;
        posTGT = Node.Position with { Y = ground.HeightAt(Node.Position) - main.tpos.Y };
        return true;
    }

    private Vector3 GrassCellSize(Ground ground) => ground.Data.Size / main.tres;

    private bool HasAnyGrass(Ground ground, Vector3 point)
    {
        for (var layer = 0; layer < ground.Data.DetailLayers.Count; layer++)
        {
            if (HasGrass(ground, point, layer))
                return true;
        }
        return false;
    }

    private bool HasGrass(Ground ground, Vector3 point, int layer)
    {
        var cell = (point - main.tpos) / GrassCellSize(ground);
        return new Area(0, 0, main.tres, main.tres).Contains(new(cell.X, cell.Z))
            && ground.Data.DetailLayers[layer][(int)cell.Z, (int)cell.X] > 0;
    }

    private bool FindCarrion()
    {
        foreach (var other in main.creaturesList)
        {
            if (other.IsDead && IsNear(other, foodMaxRange) && CanGetTo(other))
                return GoAfter(Behaviour.ToFood, other);
        }
        return GiveUp();
    }

    private bool HasCarrionInReach(bool isEat)
    {
        foreach (var other in main.deadList)
        {
            if (!other.IsDead || Vector3.Distance(Head.Position, other.Node.Position) > boxscale.Z + CarrionReach)
                continue;

            if (isEat)
                (objTGT, posTGT) = (other.Node, other.body.CentreOfMass);
            return true;
        }
        return false;
    }
}
