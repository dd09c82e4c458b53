using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Soak;

/// <summary>Moves the player's animal with the gamepad's stick and buttons. Whatever it does ends if the animal dies.</summary>
/// <param name="leftMap">What to do when a portal has taken the animal out of the map.</param>
public sealed class Pilot(Playthrough game, Action? leftMap = null)
{
    private const float FullLockDegrees = 30;
    private const float TurningPush = 0.5f;
    private const float WalkingPush = 0.4f;

    /// <summary>A flyer or swimmer climbs or dives when its goal is further above or below than this.</summary>
    private const float LevelMargin = 3;

    /// <summary>How often a defender looks round while nothing hunts it.</summary>
    private const float LookSeconds = 0.25f;

    private readonly HashSet<Key> held = [];

    private static bool IsInMap => App.Scenes.ActiveName == SceneNames.Map;

    private static Creature Animal => Staging.PlayerAnimal;
    private static InputFeed Feed => App.Input.Feed;

    /// <summary>Makes for a point until it is reached or something else is so.</summary>
    public void Travel(Vector3 goal, float seconds, Func<bool>? until = null) =>
        Keep(() => SteerTo(goal), seconds, () => DistanceTo(goal) < Animal.boxscale.Z || until?.Invoke() == true);

    /// <summary>Runs another animal down, and attacks it for as long as it is within reach.</summary>
    public void Attack(Creature prey, float seconds) =>
        Keep(
            () =>
            {
                // An animal stops to swing its tail, so it must be close before it starts.
                var reach = DistanceTo(Animal.HeadPos) + (Animal.CanTailAttack ? prey.boxscale.X : prey.boxscale.Z);
                SteerTo(NearestPart(prey));
                // At a run, a quick animal would circle standing prey for ever.
                if (prey.Intent.Move == Gait.Rest && MathF.Abs(Feed.PadLeftStick.X) == 1)
                    Feed.PadLeftStick = Feed.PadLeftStick with { Y = WalkingPush };
                // Running on would carry the jaws past it.
                if (DistanceTo(prey.Node.Position) < DistanceTo(Animal.HeadPos))
                    Feed.PadLeftStick *= Vector2.UnitX;
                // A cephalopod turns its arms on what it has rammed once the stick is let go.
                if (
                    Animal.CanInvertBody
                    && Animal.objTGT == prey.Node
                    && DistanceTo(prey.Node.Position) < Animal.boxscale.Z + prey.boxscale.X
                )
                    Feed.PadLeftStick = Vector2.Zero;
                Set(Key.PadX, DistanceTo(prey.Node.Position) < reach || Animal.objCOL == prey.Node);
            },
            seconds,
            until: () => prey.Health == 0 || !prey.IsRunning
        );

    /// <summary>Turns on whatever nearby has the animal as its target, and bites it until it is dead or gone.</summary>
    /// <param name="range">How near an attacker has to be for a person to notice it.</param>
    public void Defend(float seconds, float range)
    {
        var end = App.Clock.Now + seconds;
        while (App.Clock.Now < end && IsInMap && Animal.Health > 0)
        {
            var attacker = Animal
                .main.creaturesList.Where(other =>
                    other is { IsPlayer: false, Health: > 0 }
                    && other.objTGT == Animal.Node
                    && Vector3.Distance(other.Node.Position, Animal.Node.Position) < range
                )
                .MinBy(other => Vector3.Distance(other.Node.Position, Animal.Node.Position));
            if (attacker is null)
                Wait(MathF.Min(LookSeconds, end - App.Clock.Now));
            else
                Attack(attacker, MathF.Min(end - App.Clock.Now, seconds));
        }
    }

    public void Hold(Key button, float seconds, Func<bool>? until = null) =>
        Keep(() => Set(button, isDown: true), seconds, until ?? (() => false));

    public void Wait(float seconds) => Keep(() => { }, seconds, until: () => false);

    /// <summary>
    /// Where to make for: its middle, or, when that stands above the jaws, the part of its body nearest them, since a
    /// small animal that makes for a tall one's middle would stand under its belly, out of reach of all it could bite.
    /// </summary>
    private static Vector3 NearestPart(Creature prey)
    {
        var (nearest, best) = (prey.body.CentreOfMass, float.MaxValue);
        if (nearest.Y <= Animal.HeadPos.Y)
            return nearest;
        foreach (var part in prey.Node.GetAllInChildren<ConvexCollider>())
        {
            if (!part.IsRunning || part.IsTrigger)
                continue;
            var point = part.ClosestPoint(Animal.HeadPos);
            var distance = Vector3.DistanceSquared(point, Animal.HeadPos);
            if (distance < best)
                (nearest, best) = (point, distance);
        }

        return nearest;
    }

    private static float DistanceTo(Vector3 point) => (point - Animal.Node.Position).Flat().Length();

    private void Set(Key button, bool isDown)
    {
        if (isDown && held.Add(button))
            Feed.Press(button);
        else if (!isDown && held.Remove(button))
            Feed.Release(button);
    }

    private void SteerTo(Vector3 goal)
    {
        var way = goal - Animal.Node.Position;
        var bearing = Angle.Delta(Animal.main.Node.Rotation.Yaw(), Angle.Heading(way.X, way.Z));
        var (sine, cosine) = MathF.SinCos(bearing * Angle.ToRadians);
        Feed.PadLeftStick =
            PlayerPrefsKey.MoveControlType == ControlScheme.CameraRelative
                ? new(sine, cosine)
                : new(Math.Clamp(bearing / FullLockDegrees, -1, 1), MathF.Max(cosine, TurningPush));

        // An animal with legs leaves the water by way of the shore, and climbing would only leap it at the surface.
        var wadesOut = Animal is { CanWalk: true, CanSwim: true } && goal.Y > Animal.waterY;
        Set(Key.PadRightShoulder, way.Y > LevelMargin && !wadesOut);
        Set(Key.PadLeftShoulder, way.Y < -LevelMargin);
    }

    private void Keep(Action control, float seconds, Func<bool> until)
    {
        for (var left = seconds; left > 0 && IsInMap && Animal.Health > 0 && !until(); left -= Playthrough.FrameSeconds)
        {
            control();
            game.Frames();
        }

        Feed.PadLeftStick = Vector2.Zero;
        foreach (var button in held)
            Feed.Release(button);
        held.Clear();
        game.Frames();
        if (!IsInMap)
            leftMap?.Invoke();
    }
}
