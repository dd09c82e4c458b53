/*
 * Offers a template whose Build makes a pickup node from a pouch mesh, a turning speed and a new
 * ItemDrop. The mesh is modelled on first use and then shared by the nodes built later.
 */
using DeepTime.Content.Props;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Rpg;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Items;

/// <summary>What a stack thrown out of the bag becomes in a map: a turning leather pouch tied with a cord, glinting.</summary>
public static class DroppedStack
{
    private const int PouchSides = 16;
    private const float TurnDegreesPerSecond = 60;

    private static readonly Colour Leather = Colour.Hex(0x8E5B33);
    private static readonly Colour Cord = Colour.Hex(0xD9C18A);

    /// <summary>
    /// Each point gives radius, height and colour, from the foot up. The radius is 0 at both ends
    /// to close the shape, and the last point dips from 1.94 to 1.86 to hollow the mouth.
    /// </summary>
    private static readonly Lazy<Mesh> Pouch = new(() =>
        Lathe(
            PouchSides,
            (0, 0, Leather * 0.55f),
            (0.6f, 0.07f, Leather * 0.7f),
            (0.95f, 0.42f, Leather * 0.9f),
            (1, 0.75f, Leather),
            (0.86f, 1.1f, Leather),
            (0.46f, 1.38f, Leather * 0.85f),
            (0.5f, 1.41f, Cord),
            (0.5f, 1.55f, Cord),
            (0.4f, 1.58f, Leather * 0.85f),
            (0.62f, 1.84f, Colour.Lerp(Leather, Cord, 0.2f)),
            (0.5f, 1.94f, Leather * 0.7f),
            (0, 1.86f, Leather * 0.5f)
        )
    );

    public static Template Template { get; } = new(Build);

    /// <summary>
    /// The ItemDrop is made without item data, so the template itself names no item.
    /// </summary>
    private static Node Build() =>
        PropTemplates.Pickup("DroppedStack", new ItemDrop(), Pouch.Value, TurnDegreesPerSecond);
}
