/*
 * Chooses the action buttons for a species and places them round the bottom right corner. The
 * constructor takes the buttons in order of importance from ButtonsOf, gives the first the large
 * main place and the next ones the Seats, then fits Drink and Eat where the outer arc is free.
 * Action buttons pass presses and releases to InputControl, while Glide calls UIMainScene. The
 * nodes that change during play are exposed as properties, for the main scene to switch.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Species;

namespace DeepTime.Content.Screens;

/// <summary>The action buttons that a species can use, in two arcs round its main one in the bottom right corner.</summary>
internal sealed class ActionCluster
{
    private const float MainSize = 96;
    private const float Size = 68;
    private const float InnerArc = 112;
    private const float OuterArc = 200;

    /// <summary>The main button's centre, inward from the corner.</summary>
    private static readonly Vector2 Hub = new(78, 84);

    /// <summary>The places after the main one, in the order in which they fill.</summary>
    private static readonly (float Radius, float Degrees)[] Seats =
    [
        (InnerArc, 0),
        (InnerArc, 47),
        (InnerArc, 94),
        (OuterArc, 21),
        (OuterArc, 46),
        (OuterArc, -4),
    ];

    public ActionCluster(SpeciesProfile species)
    {
        // There is always a first button, since every species gets Roar.
        Node[] buttons = [.. ButtonsOf(species)];
        // The main button has no distance from the hub, so its angle does not matter.
        Seat(buttons[0], 0, 0, MainSize);
        foreach (var (button, (radius, degrees)) in buttons.Skip(1).Zip(Seats))
            Seat(button, radius, degrees, Size);

        // What is on offer takes the nearest places that the others leave.
        var outer = buttons.Length > 4;
        // A fifth button is the first to reach the outer arc, at 21 degrees. With four or fewer
        // that arc is empty, and the offers take 24 and 58; otherwise they go beyond the seat at
        // 46, to 71 and 96. Steps of 25 degrees at a radius of 200 keep centres about 87 apart,
        // enough for buttons of 68.
        Drink = Seat(Offer(ActionButtons.Drink, "Drink", "drink"), OuterArc, outer ? 71 : 24, Size);
        Eat = Seat(
            Offer(ActionButtons.Eat, "Eat", species.EatsPlants ? "graze" : "feed"),
            OuterArc,
            outer ? 96 : 58,
            Size
        );

        // Stays null for a species that cannot fly, as it has no button of that name.
        GlideImage = Array.Find(buttons, button => button.Name == "GlideButton")?.Find("Icon")?.Require<Image>();
        Node = Ui.Group("Actions", [.. buttons, Drink, Eat])
            .Having(new ActionPad { DrinkKey = Drink.Find("Key")!, EatKey = Eat.Find("Key")! });
    }

    public Node Node { get; }
    public Node Drink { get; }
    public Node Eat { get; }
    public Image? GlideImage { get; }

    /// <summary>The most important first.</summary>
    private static IEnumerable<Node> ButtonsOf(SpeciesProfile species)
    {
        var (can, idles) = (species.Abilities, species.Rules.Idles);
        // The first button yielded becomes the main one, so the order matters. With Attack, Sprint
        // and Jump and no sleep, Attack is the main one, and Sprint, Roar and Jump fill the inner
        // arc at 0, 47 and 94 degrees.
        if (can.HasFlag(Abilities.Attack))
            yield return Action(ActionButtons.Attack, "AttackButton", "attack");
        if (can.HasFlag(Abilities.Spit))
            yield return Action(ActionButtons.Spit, "SpitButton", "spit");
        // An amphibian's come last, so that they leave no gap while they are hidden on land.
        var isAmphibious = species.Rules.Medium is AmphibiousMedium;
        if ((can & (Abilities.Fly | Abilities.Swim)) != 0 && !isAmphibious)
        {
            yield return Climb();
            yield return Dive();
        }
        if (can.HasFlag(Abilities.Sprint))
            yield return Action(ActionButtons.Sprint, "SprintButton", "sprint");
        if (can.HasFlag(Abilities.Fly))
            yield return Glide();

        yield return Action(ActionButtons.Roar, "RoarButton", "roar");
        // Jump and Rise share one action number, so a species gets at most one of them, and Jump
        // wins.
        if (can.HasFlag(Abilities.Jump))
            yield return Action(ActionButtons.Jump, "JumpButton", "jump");
        else if (idles.Rise > 0)
            yield return Action(ActionButtons.Jump, "RiseButton", "rise");
        if (idles.Sleep > 0)
            yield return Action(ActionButtons.Sleep, "SleepButton", "sleep");
        if (isAmphibious)
        {
            yield return Climb();
            yield return Dive();
        }
    }

    private static Node Climb() => Action(ActionButtons.Climb, "Touch Button Up Swim", "climb");

    private static Node Dive() => Action(ActionButtons.Dive, "Touch Button Down Swim", "dive");

    private static Node Action(int number, string name, string icon, ButtonSkin? skin = null)
    {
        // Button numbers start at 1 and the enum at 0, so number 1 becomes the value 0. The enum's
        // name is the key sent to InputControl, whose instance is looked up at each press, as the
        // cluster is built before it.
        var type = (ButtonActionType)(number - 1);
        var node = Ui.ActionButton(number, icon, Size, skin).Named(name).Bind(out OnScreenButton button);
        button.Pressed += () => InputControl.Instance?.PressDown(type.ToString());
        button.Released += () => InputControl.Instance?.PressUp(type.ToString());
        return node.Having(new InputButton(type));
    }

    private static Node Offer(int number, string verb, string icon) =>
        Action(number, verb + "Button", icon, ButtonSkin.RoundPrimary)
            .With(Ui.Text("Hud_" + verb, Theme.Outlined).At(Place.Top(0, -22, Size, 22)))
            .Hidden();

    private static Node Glide() =>
        Ui.IconButton("flap", () => UIMainScene.Instance?.ChangeGlideState(), Size)
            .Named("GlideButton")
            .OnKeys(Key.G, Key.PadA)
            .ShowingKey("G");

    /// <param name="degrees">Round the main button, from its left towards its top.</param>
    private static Node Seat(Node button, float radius, float degrees, float size)
    {
        const float IconShare = 0.68f;
        // SinCos gives the sine first, hence up before left. Positions count inward from the
        // corner, so half the size comes off the centre: the main button lands at (78 - 48, 84 -
        // 48) = (30, 36), and a 68 unit one at 0 degrees on the inner arc at (156, 50).
        var (up, left) = MathF.SinCos(degrees * Angle.ToRadians);
        var corner = Vector2.Round(Hub + new Vector2(left, up) * radius - new Vector2(size / 2));
        // The icon was sized for the button as first made, so it is sized again to follow a seat
        // of another size.
        button.Find("Icon")?.Sized(size * IconShare, size * IconShare);
        return button.At(Place.BottomRight(corner.X, corner.Y, size, size));
    }
}
