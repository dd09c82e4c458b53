using DeepTime.Content.Screens;
using DeepTime.Content.Skills;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Animals;

/// <summary>Builds a species' animal for each of the parts it can play.</summary>
public static class AnimalTemplates
{
    /// <summary>Without any, an animal placed in the air would never fall: its gravity scales with its damping.</summary>
    private const float StartingDamping = 4;

    /// <summary>How far beyond its trunk a wild animal feels a touch, in world units.</summary>
    private const float ReachMargin = 1;

    /// <summary>
    /// How far a bite reaches round the shoulders, as a share of the length from the snout to the hips: the neck swings
    /// the jaws down and aside, so a foe at the flank or the feet is still within them.
    /// </summary>
    private const float BiteReachShare = 0.55f;

    public static Node Wild(SpeciesProfile species)
    {
        var animal = Living(species, species.Wild(), AnimalRole.Wild, material: null);
        animal.UseAI = true;
        AddHealthBar(animal.Node, species);
        AddReach(animal.Node, species);
        // The quests hear of a kill, or of a meeting with a player that cannot attack, by the species' name.
        animal.Node.Add(
            new QuestMessageEvents(new(QuestWords.Kill, species.Name), new(QuestWords.Close, species.Name))
        );
        return animal.Node.With(Markers.Animal(species.EatsPlants));
    }

    public static Node Playable(SpeciesProfile species, Material material)
    {
        var playable =
            species.Playable ?? throw new ArgumentException($"{species.Name} cannot be played.", nameof(species));
        var animal = Living(species, playable.Controller(), AnimalRole.Player, material);
        (animal.IsPlayer, animal.RoarAniID) = (true, playable.Roar);
        Carrying(animal.Node);
        animal.Node.Add(new Player { MoveSpeed = playable.RunForce * species.Scale });
        animal.Node.Add(new PickupCollector());
        animal.Node.Add(new Combat());
        AddBiteReach(animal.Node, species);
        if (playable.Messages.Count > 0)
            animal.Node.Add(new QuestMessageEvents([.. playable.Messages]));

        return animal.Node.With(SceneAudio.Detector(), Withers(animal.Node, species));
    }

    /// <summary>
    /// Gives the player's animal its inventory, equipment, skills and quick-use bar. They start before the player, so that its first
    /// look at what is worn already sees the saved items.
    /// </summary>
    internal static void Carrying(Node animal)
    {
        animal.Add(new PlayerInventory());
        animal.Add(new PlayerEquipment());
        animal.Add(new PlayerSkills { defaultSkills = SkillCatalogue.All });
        animal.Add(new Skillbar());
    }

    /// <summary>The bar floats over the back rather than the head, which a long neck would carry off the screen.</summary>
    private static void AddHealthBar(Node animal, SpeciesProfile species)
    {
        var back = species.Design.Body.Trunk.Max(section => section.Centre.Y + 2 * section.Girth);
        animal.Add(new GetFollowBlood { Offset = Vectors.Up * back * species.Scale });
    }

    /// <summary>
    /// A mark on the top of the shoulders, in the frame of the model, from which a species may take its height instead
    /// of from its hips. It comes third among the animal's children, after the model and the audio detector.
    /// </summary>
    private static Node Withers(Node animal, SpeciesProfile species)
    {
        var (model, shoulders) = (animal.Children[0], species.Design.Body.Trunk[^1]);
        var mark = new Node("Mark") { LocalPosition = shoulders.Centre + Vectors.Up * shoulders.Radius };
        return new Node("Withers") { LocalPosition = model.LocalPosition, LocalRotation = model.LocalRotation }.With(
            mark
        );
    }

    /// <summary>
    /// Triggers round the shoulders and down to the ground under them, and along the trunk, open while the animal
    /// attacks, by which its bite reaches a small foe at its flank or its feet, or one that clings to its back or its
    /// side, which its jaws alone would miss: the neck swings the jaws down and aside, and the body turns to the foe
    /// that clings. They bite as the jaws do, or butt as the head does. Every species has them in the player's hands.
    /// </summary>
    private static void AddBiteReach(Node animal, SpeciesProfile species)
    {
        var (body, mouth) = (species.Design.Body, species.Design.Skeleton.MouthTip.Position);
        var radius = BiteReachShare * Vector3.Distance(mouth, body.Trunk[0].Centre);
        // From the shoulders down to the feet, where a small foe stands; ahead of them the jaws reach by themselves.
        var shoulders = body.Trunk[^1].Centre;
        var feet = shoulders with { Y = MathF.Min(radius, shoulders.Y) };
        // A foe that clings has its jaws at the middle of the body, so a reach a little beyond the girth takes it.
        var clinging = body.Trunk.Max(section => section.Girth) + ReachMargin / species.Scale;
        var (name, zone) = body.Skull.Butts ? ("head", HitZone.Head) : ("jawReach", HitZone.Jaw);
        animal
            .Children[0]
            .With(
                BiteVolume(name, zone, shoulders, feet, radius),
                BiteVolume(name, zone, body.Trunk[0].Centre, shoulders, clinging)
            );
    }

    private static Node BiteVolume(string name, HitZone zone, Vector3 from, Vector3 to, float radius)
    {
        // A bite that lands through it throws the foe along its up, which is turned to point ahead: out in front of
        // the jaws, where the next bite lands and the view shows it, rather than over the back.
        var ahead = Rotations.Between(Vectors.Up, Vectors.Forward);
        var toNode = ahead.Inverse();
        var volume = new CapsuleCollider(Vector3.Transform(from, toNode), Vector3.Transform(to, toNode), radius)
        {
            IsTrigger = true,
            Enabled = false,
            TouchMask = Layers.Mask(Layers.Default),
        };
        return new(name, volume, new BiteReach(), new HitZoneMark { Zone = zone })
        {
            Layer = Layers.Reach,
            LocalRotation = ahead,
        };
    }

    /// <summary>A trigger round the trunk, by which it notices a visitor or a glancing blow.</summary>
    private static void AddReach(Node animal, SpeciesProfile species)
    {
        var trunk = species.Design.Body.Trunk;
        var radius = trunk.Max(section => section.Girth) + ReachMargin / species.Scale;
        var trigger = new CapsuleCollider(trunk[0].Centre, trunk[^1].Centre, radius) { IsTrigger = true };
        animal
            .Children[0]
            .AddChild(new("root", trigger, new HitZoneMark { Zone = HitZone.Body }) { Layer = Layers.IgnoreRaycast });
    }

    internal static Creature Living(SpeciesProfile species, Creature animal, AnimalRole role, Material? material)
    {
        var node = AnimalModel.Build(species.Design, role, material);
        (node.Tag, node.LocalScale) = (Tags.Creature, new(species.Scale));
        node.Add(
            new Body
            {
                LinearDamping = StartingDamping,
                AngularDamping = StartingDamping,
                LocalCentreOfMass = Vectors.Up * node.Children[0].Children[0].LocalPosition.Y,
            }
        );
        node.Add(new Speaker { IsPositional = true });
        node.Add(new Speaker { IsPositional = true });
        if (species.Abilities.HasFlag(Abilities.Fly))
            node.Add(new Speaker { IsPositional = true, Loops = true });
        species.Tune(animal, role);
        return node.Add(animal);
    }
}
