using DeepTime.Content.Sounds;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

public static partial class Ui
{
    private const float ButtonWidth = 180;

    private static readonly Sprite StickRing = new Plate(
        64,
        Theme.Night with
        {
            A = 0.3f,
        },
        Theme.Night with
        {
            A = 0.5f,
        }
    )
    {
        Rim = Theme.Parchment with { A = 0.5f },
    }.ToDisc();

    public static Node PrimaryButton(string term, Action? onClick, float textSize = 22) =>
        TextButton(ButtonSkin.Primary, term, onClick, textSize);

    public static Node SecondaryButton(string term, Action? onClick, float textSize = 20) =>
        TextButton(ButtonSkin.Secondary, term, onClick, textSize);

    public static Node IconButton(string icon, Action? onClick, float size = 56, ButtonSkin? skin = null) =>
        Disc(new Button(onClick), icon, size, skin);

    /// <summary>A wide button with an icon before its text.</summary>
    public static Node IconTextButton(string icon, string term, Action? onClick, ButtonSkin skin) =>
        Button(skin, onClick)
            .With(
                Icon(icon, 30, skin.Writing).At(Place.Left(20, 0, 30, 30)),
                Text(term, Theme.Heading.In(skin.Writing).Left).At(Place.Fill(66, 0, Theme.Gap, 0))
            );

    /// <summary>
    /// Has a button play an interface sound of its own as it is clicked, before it acts, for a button whose action makes
    /// none. It takes the action that the button has now.
    /// </summary>
    public static Node Sounding(this Node node, string soundName)
    {
        var sound = node.Add(new UIPlaySound { ClipSound = InterfaceSounds.Of(soundName).Sound });
        var button = node.Require<Button>();
        var act = button.OnClick;
        button.OnClick = () =>
        {
            sound.PlaySound();
            act?.Invoke();
        };
        return node;
    }

    /// <summary>A bare button, to be given any children.</summary>
    public static Node Button(ButtonSkin skin, Action? onClick) =>
        Pressable(new Button(onClick), skin).Sized(ButtonWidth, Theme.ButtonHeight);

    /// <summary>One of the action buttons of <see cref="Controls"/>, with its key.</summary>
    public static Node ActionButton(int number, string icon, float size = 72, ButtonSkin? skin = null) =>
        Disc(new OnScreenButton(number), icon, size, skin).ShowingKey(Controls.Current[number].Caption);

    /// <summary>The movement stick, in the bottom left corner.</summary>
    /// <param name="icon">Marks the knob as what moves the animal.</param>
    public static Node Stick(string icon, out OnScreenStick stick)
    {
        var ring = Image(StickRing)
            .At(Place.BottomLeft(44, 44, 136, 136))
            .Bind(out Rect ringRect)
            .With(
                Image(ButtonSkin.Round[ButtonState.Resting]).Sized(60, 60).Bind(out Rect knob).With(Icon(icon, 32)),
                KeyCap("W").Pinned(0.5f, 1),
                KeyCap("A").Pinned(0, 0.5f),
                KeyCap("S").Pinned(0.5f, 0),
                KeyCap("D").Pinned(1, 0.5f)
            );
        stick = new(ringRect, knob);
        return Element("Stick", stick).At(Place.BottomLeft(0, 0, 224, 224)).With(ring);
    }

    /// <summary>The stick and the action buttons of a screen on which the animal is played, kept to the safe area.</summary>
    public static Node TouchControls(Node actions, string stickIcon, out OnScreenStick stick)
    {
        var controls = Group("Controls", Stick(stickIcon, out stick), actions);
        controls.Add(
            new TouchControlsPosition
            {
                StickControl = stick,
                OffsetPercent = new(0.1f, 0.15f),
                AreaPercent = new(0.22f, 0.32f),
            }
        );
        return controls;
    }

    /// <summary>Hangs a key cap on a widget's lower edge.</summary>
    public static Node ShowingKey(this Node node, string key) => node.With(KeyCap(key).Pinned(0.5f, 0));

    private static Node TextButton(ButtonSkin skin, string term, Action? onClick, float textSize)
    {
        var style = new TextStyle(textSize, skin.Writing) { IsBold = true, Tracking = 0.04f };
        return Button(skin, onClick).With(Text(term, style).At(Place.Fill(Theme.Gap, 0, Theme.Gap, 0)));
    }

    private static Node Disc<T>(T button, string icon, float size, ButtonSkin? skin)
        where T : Component, IPressable
    {
        skin ??= ButtonSkin.Round;
        return Pressable(button, skin).Sized(size, size).With(Icon(icon, 2 * MathF.Round(size * 0.29f), skin.Writing));
    }

    private static Node Pressable<T>(T button, ButtonSkin skin)
        where T : Component, IPressable
    {
        var (face, group) = (new Image(skin[ButtonState.Resting]), new AlphaGroup());
        return Element("Button", face, group, button, new ButtonLook(skin, button, face, group));
    }
}
