using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

/// <summary>The real game on a bare plane, with one animal in the middle facing +Z. For a swimmer it is flooded.</summary>
public sealed class Paddock : IDisposable
{
    private const float Side = 600;
    private const int Samples = 33;

    /// <summary>The height of its middle as a share of its side, which is well under the ceiling for flyers.</summary>
    private const float Level = 0.35f;
    private const float SeaDepth = 60;

    private readonly Ground ground;

    /// <param name="slope">The rise of the ground for each unit along X and Z.</param>
    /// <param name="role">A wild animal has no will of its own here, and does what its intent is set to.</param>
    /// <param name="isRidge">Whether the ground falls by the slope on both sides of the middle instead.</param>
    /// <param name="shallows">The depth of water standing on the ground, if a walker is to stand in it.</param>
    public Paddock(
        SpeciesProfile species,
        AnimalRole role,
        Vector2 slope = default,
        bool isDrained = false,
        bool isRidge = false,
        float shallows = 0
    )
    {
        ground = new(new(new(Side), Heights(slope, isRidge)));
        var animal =
            role == AnimalRole.Player
                ? AnimalTemplates.Playable(species, HideMaterial.Create(species.Design.Body))
                : AnimalTemplates.Wild(species with { Wild = () => new Led(species.Wild().Definition) });
        var depth = species.Design.Body.IsLegless && !isDrained ? SeaDepth : 0;
        animal.Position = new Vector3(0.5f, Level, 0.5f) * Side + Vectors.Up * depth / 2;
        Animal = animal.Require<SpeciesCreature>();
        Animal.IsAlwaysVisible = true;

        var surface = Side * Level + MathF.Max(depth, shallows);
        var manager = new Manager { UseIK = true, WaterAlt = depth > 0 || shallows > 0 ? surface : 0 };
        List<Node> roots =
        [
            new("Camera", new Camera(), manager, new OrbitCamera { Target = animal }) { Tag = Camera.MainTag },
            new("Ground", ground, new GroundCollider()) { Layer = Layers.WalkLayer },
            animal,
        ];
        if (shallows > 0)
            roots.Add(new("Water", new WaterCollider()) { Layer = Layers.Water, LocalPosition = Vectors.Up * surface });
        Game.Open(new SceneDefinition("Paddock", () => roots));

        // In a map, the interface offers these to the species that have them.
        Controls.Current[ActionButtons.Climb].Enabled = Animal.CanFly || Animal.CanSwim;
        Controls.Current[ActionButtons.Dive].Enabled = Animal.CanFly || Animal.CanSwim;
        Controls.Current[ActionButtons.Sprint].Enabled = species.Abilities.HasFlag(Abilities.Sprint);
    }

    public Playthrough Game { get; } = new();

    public SpeciesCreature Animal { get; }

    /// <summary>The bone at the ball of each foot.</summary>
    public Node[] Feet => [.. Animal.Legs.Select(leg => leg.Lower.Children[0])];

    /// <summary>Lets in a wild animal with a mind of its own, some way ahead of the first.</summary>
    public Creature Admit(SpeciesProfile species, float ahead, float heading)
    {
        var node = AnimalTemplates.Wild(species);
        node.SetLocalPose(Animal.Node.Position + Vectors.Forward * ahead, Rotations.Euler(0, heading, 0));
        var wild = App.World.Add(node).Require<Creature>();
        (wild.IsAlwaysVisible, wild.Intent.Turn) = (true, heading);
        return wild;
    }

    public float HeightOf(Node bone) => HeightOf(bone.Position);

    public float HeightOf(Vector3 point) => point.Y - ground.HeightAt(point);

    public void Dispose() => Game.Dispose();

    private static float[,] Heights(Vector2 slope, bool isRidge)
    {
        var heights = new float[Samples, Samples];
        for (var i = 0; i < heights.Length; i++)
        {
            var (x, z) = (i % Samples, i / Samples);
            var fromMiddle = new Vector2(x, z) / (Samples - 1) - new Vector2(0.5f);
            heights[z, x] = Level + Vector2.Dot(slope, isRidge ? -Vector2.Abs(fromMiddle) : fromMiddle);
        }
        return heights;
    }

    private sealed class Led(SpeciesDef def) : WildSpecies(def)
    {
        protected override void Behave() { }
    }
}
