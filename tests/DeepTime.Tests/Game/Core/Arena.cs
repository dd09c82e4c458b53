/*
 * Gives the combat tests animals that do nothing of their own accord, so that a test alone decides
 * who strikes, when, and with which part. The constructor swaps the player's controller for a
 * still one, adds the wildlife with its feedback and lets the game run a moment. AddWild then adds
 * further animals around the player, and Press, directly or through Touch, lays marked colliders
 * on a victim while the attacker's strike flag is up. The two still controllers turn that flag
 * into a stance each time they behave.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using DeepTime.Tests.Game.Species;

namespace DeepTime.Tests.Game.Core;

/// <summary>A paddock with the player, a spawner, and animals that stand still and strike when told to.</summary>
public sealed class Arena : IDisposable
{
    private const float TouchSeconds = 0.1f;

    private readonly Paddock paddock;

    public Arena()
    {
        var species = ArgeProfile.Profile;
        // Only the controller is replaced; the rest of the playable part stays as the profile has
        // it. A profile without a playable part would fail here.
        var playable = species.Playable! with { Controller = () => new StillPlayer(Rules) };
        paddock = new(species with { Playable = playable }, AnimalRole.Player);
        App.World.Add(new Wildlife().Build().WithFeedback());
        // Gives the new nodes time to start before a test reads Spawner, which must not be null by
        // then.
        Game.Seconds(0.5f);
    }

    /// <summary>
    /// The two still controllers have different base classes, so this is what Press and Strike cast
    /// to. An animal that was not made by the arena fails that cast.
    /// </summary>
    private interface IStriker
    {
        bool Strikes { set; }
    }

    public static SpawnManager Spawner => SpawnManager.Instance!;

    /// <summary>
    /// Null when no pop-up stands; two at once make it throw, which fails the test.
    /// </summary>
    public static PopUp? PopUp => App.World.All<PopUp>().ToList().SingleOrDefault();

    public static IEnumerable<string> Numbers =>
        Spawner.PickBlood!.GetAllInChildren<Label>().Select(label => label.Text);

    public Playthrough Game => paddock.Game;

    public Creature Player => paddock.Animal;

    private static SpeciesDef Rules => ArgeProfile.Profile.Wild().Definition;

    /// <param name="offset">From the player.</param>
    public Creature AddWild(Vector3 offset)
    {
        var node = AnimalTemplates.Wild(ArgeProfile.Profile with { Wild = () => new StillAnimal(Rules) });
        node.Position = Player.Node.Position + offset;
        var animal = App.World.Add(node).Require<Creature>();
        animal.IsAlwaysVisible = true;
        Game.Seconds(0.2f);
        return animal;
    }

    /// <summary>Lays a collider of one animal's against another's back for a few steps.</summary>
    public void Touch(Creature attacker, Creature victim, HitZone zone, bool strikes = true) =>
        Press(attacker, victim, TouchSeconds, strikes, zone);

    /// <summary>Lays colliders of one animal's against another's back, and keeps them there as the two push apart.</summary>
    public void Press(Creature attacker, Creature victim, float seconds, bool strikes, params HitZone[] zones)
    {
        // Each zone given makes its own sphere, even when a zone is repeated, so a test can have
        // several parts touch at once.
        var parts = zones
            .Select(zone =>
                attacker.Node.AddChild(
                    new(zone.ToString(), new SphereCollider(Vector3.Zero, 2), new HitZoneMark { Zone = zone })
                )
            )
            .ToList();
        // The spheres are children of the attacker and would be carried off as it is pushed away,
        // so they are set back on top of the victim's trunk after every frame.
        void LayOn()
        {
            var trunk = victim.Bone("root").Require<CapsuleCollider>().Bounds;
            foreach (var part in parts)
                part.Position = trunk.Centre with { Y = trunk.Max.Y };
        }

        // Laid on before the strike begins, so that the first step of the strike already finds
        // them touching.
        LayOn();
        ((IStriker)attacker).Strikes = strikes;
        Game.FrameEnded += LayOn;
        Game.Seconds(seconds);
        // Taken off before the parts are destroyed, or the next frame would still try to move
        // them.
        Game.FrameEnded -= LayOn;
        ((IStriker)attacker).Strikes = false;
        foreach (var part in parts)
            part.Destroy();
        Game.Frames(2);
    }

    /// <summary>Holds an animal of the arena in its attack, or lets it go.</summary>
    public static void Strike(Creature animal, bool strikes) => ((IStriker)animal).Strikes = strikes;

    public void Dispose() => paddock.Dispose();

    private sealed class StillAnimal(SpeciesDef def) : WildSpecies(def), IStriker
    {
        public bool Strikes { get; set; }

        protected override void Behave() => Stance = Strikes ? Stance.Attack : Stance.None;
    }

    private sealed class StillPlayer(SpeciesDef def) : PlayerSpecies(def), IStriker
    {
        public bool Strikes { get; set; }

        protected override void Behave() => Stance = Strikes ? Stance.Attack : Stance.None;
    }
}
