namespace DeepTime.Game.Core;

/// <summary>What an animal is about. A state beginning with "To" is the approach to the action of the same name.</summary>
public enum Behaviour
{
    None,
    Player,
    Dead,
    ToWaypoint,
    ToPath,
    ToRepose,
    Repose,
    ToFood,
    Food,
    ToWater,
    Water,
    ToHunt,
    Hunt,
    Battle,
    Contest,
    ToFlee,
    ToTarget,
    ToFriend,
    ToHerd,
    Follower,
}
