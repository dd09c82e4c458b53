/*
 * Picks a pop-up's look from one of two fixed tables, by the name of its kind or by the length of
 * a kill streak. The schemes are built once and shared between callers, which is safe to do as
 * nothing can be set on them later.
 */
namespace DeepTime.Game.Core;

/// <summary>The colours of a pop-up. A description colour that is left out stays as the last pop-up had it.</summary>
public sealed record PopUpScheme(Colour Heading, Colour HeadingOutline, Colour? Text = null, Colour? TextOutline = null)
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the schemes that
    /// read them, and Plain above any use of it.
    /// </summary>
    private static readonly Colour Orange = Colour.Hex(0xFD5215);
    private static readonly Colour Green = Colour.Hex(0x00C555);
    private static readonly Colour Blue = Colour.Hex(0x3264AA);
    private static readonly Colour Yellow = Colour.Hex(0xFFD254);
    private static readonly Colour Red = Colour.Hex(0xBC1C1C);
    private static readonly Colour Pink = Colour.Hex(0xFF55D5);
    private static readonly Colour Purple = Colour.Hex(0xB123AC);
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Colour White = Colour.White;
    private static readonly Colour Black = Colour.Black;

    private static readonly PopUpScheme Plain = new(Black, Green, White, Black);

    private static readonly Dictionary<string, PopUpScheme> ByKind = new()
    {
        ["Headshot"] = new(Black, Red, White, Black) { Sound = "Interface/PickUpHeadshot" },
        ["HealthBig"] = new(Red, Black),
        ["LevelUp"] = new(new(1, 0, 0), Red),
        ["Gold"] = new(Yellow, White),
        ["PickUp"] = new(Yellow, White),
        ["Purchase"] = new(Orange, Yellow),
        ["QuestComplete"] = new(Blue, White),
        ["Weapon"] = new(Blue, White),
        ["NoMana"] = new(Grey, White),
        ["NoAds"] = new(Grey, White),
        ["Close"] = new(White, Grey, White) { Title = "Close Dino" },
    };

    /// <summary>
    /// The place in the array is the streak's length less one, so the order matters.
    /// </summary>
    private static readonly PopUpScheme[] ByStreak =
    [
        new(White, Grey, White) { Title = "OneKill" },
        new(Orange, Red, White) { Title = "DoubleKill" },
        new(Red, Pink, White) { Title = "TripleKill" },
        new(Pink, Purple, White) { Title = "MultiKill" },
        new(Purple, Black, White) { Title = "UltraKill" },
    ];

    /// <summary>Replaces the caller's heading.</summary>
    public string? Title { get; private init; }

    /// <summary>Replaces the caller's sound.</summary>
    public string? Sound { get; private init; }

    /// <summary>
    /// The match is exact, case included; an unlisted kind gets Plain.
    /// </summary>
    public static PopUpScheme Of(string kind) => ByKind.GetValueOrDefault(kind, Plain);

    /// <summary>
    /// Needs at least 1 kill, as 0 would give index -1 and throw. 3 kills give index 2, TripleKill;
    /// 8 are capped to 5 and give index 4, UltraKill.
    /// </summary>
    public static PopUpScheme OfStreak(int kills) => ByStreak[Math.Min(kills, ByStreak.Length) - 1];
}
