namespace DeepTime.Game.Rpg;

#pragma warning disable CA1028 // Saved and compared as a byte.
public enum Usability : byte
#pragma warning restore CA1028
{
    Usable = 0,
    Cooldown = 1,
    Empty = 2,
    Never = 3,
}
