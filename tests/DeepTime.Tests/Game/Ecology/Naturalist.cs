/*
 * Cuts the life of each wild animal into spells and judges every spell as it ends. Watch has to be
 * called once a frame, because a spell adds one frame's seconds each time it is extended. It notes
 * the animal's behaviour, extends its spell and, once that is long enough, has Close count it and
 * write down any difficulty. The next call then opens a new spell from wherever the animal stands.
 */
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Ecology;

/// <summary>Watches a map's wild animals, and notes what they do and any that get into difficulties.</summary>
public sealed class Naturalist
{
    /// <summary>A difficulty counts when it lasts for the whole of a spell this long.</summary>
    private const float SpellSeconds = 20;

    /// <summary>
    /// Two full turns.
    /// </summary>
    private const float SpinningDegrees = 720;

    private readonly Dictionary<Creature, Spell> spells = [];

    /// <summary>A contest counts as a battle.</summary>
    public HashSet<Behaviour> Seen { get; } = [];
    public List<string> Difficulties { get; } = [];
    public int SpellsWatched { get; private set; }

    public void Watch(Manager map)
    {
        foreach (var animal in map.creaturesList)
        {
            // An animal that drops out in the middle of a spell loses it uncounted, so no spell
            // spans a death or a stay in the pool.
            if (animal is not { UseAI: true, IsActive: true, Health: > 0 })
            {
                spells.Remove(animal);
                continue;
            }

            Seen.Add(animal.behavior == Behaviour.Contest ? Behaviour.Battle : animal.behavior);
            var spell = spells.GetValueOrDefault(animal) ?? (spells[animal] = new(animal));
            spell.Extend();
            if (spell.Seconds >= SpellSeconds)
                Close(animal, spell);
        }
    }

    private void Close(Creature animal, Spell spell)
    {
        spells.Remove(animal);
        SpellsWatched++;
        if (spell.Difficulty is { } difficulty)
            Difficulties.Add(
                $"{App.Clock.Now:0} s: {animal.specie} {difficulty} at {animal.Node.Position:0} in {animal.behavior}, {animal.OnAnm.Name}"
            );
    }

    private sealed class Spell(Creature animal)
    {
        private readonly Vector3 start = animal.Node.Position;
        private float yaw = animal.Node.Rotation.Yaw();
        /// <summary>
        /// Turns are summed with their sign, so 400 degrees one way and 400 back come to nothing;
        /// only going round and round adds up.
        /// </summary>
        private float turned;
        private float furthest;
        private bool hasBeenBusy;
        private bool hasBeenClear;

        public float Seconds { get; private set; }

        /// <summary>
        /// The first match wins. An animal never clear of others is heaped even if busy, while one
        /// that was busy at any time is otherwise excused. With a box 2 long, 800 degrees turned
        /// and 5 travelled is spinning, since 5 is less than 4 * 2.
        /// </summary>
        public string? Difficulty =>
            !hasBeenClear ? "heaped"
            : hasBeenBusy ? null
            : MathF.Abs(turned) > SpinningDegrees && furthest < 4 * animal.boxscale.Z ? "spinning"
            : furthest < animal.withersSize ? "stuck"
            : null;

        public void Extend()
        {
            Seconds += Playthrough.FrameSeconds;
            turned += Angle.Delta(yaw, animal.Node.Rotation.Yaw());
            yaw = animal.Node.Rotation.Yaw();
            // Measured from the start of the spell, so an animal that wandered off and came back
            // still counts as having moved.
            furthest = MathF.Max(furthest, Vector3.Distance(start, animal.Node.Position));
            hasBeenBusy |=
                animal.behavior
                    is Behaviour.Food
                        or Behaviour.Water
                        or Behaviour.Repose
                        or Behaviour.Hunt
                        or Behaviour.Battle
                        or Behaviour.Contest;
            // One clear moment is enough for the whole spell, after which the list is no longer
            // searched.
            hasBeenClear = hasBeenClear || !animal.main.creaturesList.Exists(IsOnTopOf);
        }

        /// <summary>
        /// Overlap means that the centres of mass are closer than the narrower of the two boxes is
        /// wide.
        /// </summary>
        private bool IsOnTopOf(Creature other) =>
            other != animal
            && !other.IsDead
            && Vector3.Distance(animal.body.CentreOfMass, other.body.CentreOfMass)
                < MathF.Min(animal.boxscale.X, other.boxscale.X);
    }
}
