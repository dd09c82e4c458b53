using DeepTime.Content.Screens;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Props;

/// <summary>The things in a map that the player collects, breaks or fights.</summary>
public static class PropTemplates
{
    private const float CoinRadius = 0.6f;

    /// <summary>Legs have no colliders, so a prop's trigger reaches up to the tallest belly.</summary>
    private const float TriggerHeight = 7;

    /// <summary>So that what was dropped floats a little over the ground, in the model's own units.</summary>
    private const float PickupLift = -1;

    /// <summary>The hip height of the animal that props are modelled for.</summary>
    private const float ModelledHip = 4;

    internal static readonly Spray Glints = new(ParticleShape.Star, 6, Colour.Hex(0xFFF1B8))
    {
        Repeats = true,
        Duration = 1.6f,
        Life = (0.8f, 1.4f),
        Radius = (0.4f, 1.4f),
        Speed = (0.6f, 1.6f),
        Size = (0.25f, 0.5f),
        Fade = (0.3f, 0.4f),
        Radiance = 0.5f,
    };

    public static Template Coin { get; } = new(NewCoin);
    public static Template Chest { get; } = new(NewChest);
    public static Template Cairn { get; } =
        new(() => Breakable("Cairn", Breakables.Cairn, Shading.Rock, PropSounds.Rubble));
    public static Template Stump { get; } =
        new(() => Breakable("Stump", Breakables.Stump, Shading.Solid, PropSounds.Splinters));
    public static Template SnappingPlant { get; } = new(ElongataTemplate.Build);

    /// <summary>The jobs that model all of them and make their sounds.</summary>
    public static IEnumerable<Action> Preparation =>
        [
            SoundRecipe.Job(PropSounds.All),
            () => _ = (Treasure.Chest, Breakables.Cairn, PortalModel.Whirl, ElongataModel.Stalk, ElongataMotion.Graph),
        ];

    /// <summary>Props grow with the played species, but more slowly, so that they neither dwarf it nor vanish under it.</summary>
    private static Vector3 Scale
    {
        get
        {
            var species = Builds.Current.Species;
            var hip = species.Design.Body.Trunk[0].Centre.Y * species.Scale;
            return new(Math.Clamp(MathF.Sqrt(hip / ModelledHip), 0.55f, 1.5f));
        }
    }

    private static Node NewCoin()
    {
        var coin = new ItemCoins { CoinSound = PropSounds.CoinDrop.Sound, CoinSound2 = PropSounds.CoinTake.Sound };
        var model = new Node("Model", new MeshView(new(Shading.Glow), Treasure.Coin), new Twirl(Vectors.Up, 150));
        model.LocalScale = new(CoinRadius);
        return Touchable(ItemCoins.TemplateName, coin, Tags.DropItem)
            .With(model, new("Glints", new ParticleEffect(Glints)));
    }

    private static Node NewChest() =>
        Touchable("CoinBox", new ItemBox { CoinSound = PropSounds.CoinBox.Sound }, Tags.DropItem)
            .With(
                new("Chest", new MeshView(new(Shading.Solid), Treasure.Chest)),
                new("Hoard", new MeshView(new(Shading.Glow), Treasure.Hoard) { CastsShadow = false }),
                new("Glints", new ParticleEffect(Glints)) { LocalPosition = Vectors.Up * 2 },
                Markers.Chest()
            );

    private static Node Breakable(string name, Pieces pieces, Shading shading, SoundRecipe sound)
    {
        var material = new Material(shading);
        return Touchable(name, new Game.Core.Props { CollisionSound = sound.Sound, IsDetachChild = true })
            .With([
                new("Whole", new MeshView(material, pieces.Whole)) { Layer = Layers.IgnoreRaycast },
                .. pieces.Fragments.Select(fragment => new Node(
                    "Fragment",
                    new MeshView(material, fragment.Levels) { Enabled = false }
                )
                {
                    Layer = Layers.IgnoreRaycast,
                    LocalPosition = fragment.Position,
                    LocalRotation = Rotations.Euler(0, fragment.Heading, 0),
                }),
            ]);
    }

    /// <summary>Something to take: a turning model that floats a little over the ground it was dropped on, glinting.</summary>
    internal static Node Pickup(string name, ItemDrop drop, Mesh model, float turnDegreesPerSecond) =>
        Touchable(name, drop, Tags.DropItem)
            .With(
                new("Model", new MeshView(new(Shading.Solid), model), new Twirl(Vectors.Up, turnDegreesPerSecond))
                {
                    LocalPosition = Vectors.Up * PickupLift,
                },
                new("Glints", new ParticleEffect(Glints))
            );

    /// <summary>A prop with a trigger round it, which the player's animal touches to take or break it.</summary>
    internal static Node Touchable(string name, Component behaviour, string tag = "") =>
        new(
            name,
            new CapsuleCollider(Vectors.Down * 3, Vectors.Up * TriggerHeight, radius: 2) { IsTrigger = true },
            behaviour
        )
        {
            Tag = tag,
            Layer = Layers.IgnoreRaycast,
            LocalScale = Scale,
        };
}
