using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Game.Core;

/// <summary>What all the animals of a scene share: its settings, its terrain and the lists of them. It sits on the main camera.</summary>
public sealed class Manager : Component
{
    public enum EnvironmentState
    {
        GameScene,
        HomeScene,
        PrepareScenes,
    }

    /// <summary>Switches the animals off. The game clock runs on.</summary>
    public bool IsPause { get; set; }

    /// <summary>Whether feet are placed on the ground; the lowest quality leaves them as animated.</summary>
    public bool UseIK { get; set; }

    /// <summary>Whether animals out of sight go on living.</summary>
    public bool RealtimeGame { get; init; }

    /// <summary>The steps a body lies before it is removed; 0 keeps it until it is out of range.</summary>
    public int TimeAfterDead { get; init; } = 10000;

    /// <summary>The x or z of the ground's normal above which an animal slides.</summary>
    public float MaxSlope { get; init; } = 0.7f;

    /// <summary>Whether the ground is found by rays, which also see walkable colliders, or from the terrain alone.</summary>
    public bool UseRaycast { get; init; }

    public bool HaveWater { get; init; } = true;

    /// <summary>Authored as a layer number; a mask once awake.</summary>
    public int walkableLayer { get; set; } = Layers.WalkLayer;

    /// <summary>Always a layer number.</summary>
    public int waterLayer { get; init; } = Layers.Water;

    /// <inheritdoc cref="walkableLayer"/>
    public int treeLayer { get; set; } = Layers.Trees;

    /// <summary>The height of the water's surface.</summary>
    public float WaterAlt { get; init; } = 55;

    /// <summary>The effect that a wound gives off.</summary>
    public Template? blood { get; init; }

    public List<Creature> creaturesList { get; } = [];

    /// <summary>The wild animals that lie dead.</summary>
    public List<Creature> deadList { get; } = [];

    public Ground? T { get; private set; }
    public TerrainData? tdata => T?.Data;
    public Vector3 tpos { get; private set; }

    /// <summary>The grass cells along a side of the terrain.</summary>
    public float tres { get; init; } = 512;

    /// <summary>Added to the reach of a player that browses trees.</summary>
    public float TreeAddSize { get; init; }

    public EnvironmentState environmentState { get; init; }

    /// <summary>The manager of the current scene, if it has animals.</summary>
    public static Manager? OnMainCamera => Camera.Main?.Node.Get<Manager>();

    protected override void OnWake()
    {
        walkableLayer = Layers.Mask(walkableLayer);
        treeLayer = Layers.Mask(treeLayer);
        T = Ground.Active;
        tpos = T?.Node.Position ?? Vector3.Zero;
    }
}
