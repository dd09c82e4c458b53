/*
 * Answers whether an item can be used; an unset value reads as Usable.
 */
namespace DeepTime.Game.Rpg;

#pragma warning disable CA1028 // Four answers need no more than a byte.
public enum Usability : byte
#pragma warning restore CA1028
{
    Usable = 0,
    Cooldown = 1,
    Empty = 2,
    Never = 3,
}
