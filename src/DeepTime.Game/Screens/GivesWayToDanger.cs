using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>
/// Fades a window that the game goes on behind, and the shade it casts, down to a ghost of itself while an animal
/// close by is after the player's, so that the fight, the blood and the health bar show through it. The window keeps
/// its buttons meanwhile.
/// </summary>
public sealed class GivesWayToDanger : Component, IFrameHandler
{
    /// <summary>How near, in units, an animal that is after the player's must come for the window to give way.</summary>
    public const float DangerRange = 25;

    /// <summary>
    /// How much of the window still shows while it gives way: enough that it is plainly still there and takes the
    /// pointer, little enough that the fight shows through.
    /// </summary>
    public const float GhostAlpha = 0.4f;

    private const float FadeSeconds = 0.2f;

    private float share;
    private float shade = -1;

    /// <summary>The window's own group, which is faded.</summary>
    public required AlphaGroup Window { get; init; }

    /// <summary>The shade over the rest of the screen, which clears.</summary>
    public required Image Shade { get; init; }

    /// <summary>Whether it gives way now, wholly or in part.</summary>
    public bool IsGivingWay => share > 0;

    public void Frame()
    {
        if (shade < 0)
            shade = Shade.Tint.A;
        share = Scalar.Approach(share, IsInDanger() ? 1 : 0, App.Clock.Delta / FadeSeconds);
        Window.Alpha = Scalar.Lerp(1, GhostAlpha, share);
        Shade.Tint = Shade.Tint with { A = Scalar.Lerp(shade, 0, share) };
    }

    private static bool IsInDanger()
    {
        if (Creature.GetCachedCreature(Player.player) is not { IsDead: false } animal)
            return false;
        foreach (var other in animal.main.creaturesList)
        {
            if (
                other != animal
                && !other.IsDead
                && other.IsAfter(animal.Node)
                && Vector3.DistanceSquared(other.Node.Position, animal.Node.Position) < DangerRange * DangerRange
            )
                return true;
        }
        return false;
    }
}
