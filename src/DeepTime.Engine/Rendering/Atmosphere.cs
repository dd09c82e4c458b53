namespace DeepTime.Engine.Rendering;

/// <summary>The scene's light and air. Every value may change from frame to frame; the defaults are a fine morning.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The unit vector from the ground towards the sun, or by night the moon, whose light then counts as the sun's.</summary>
    public Vector3 ToSun
    {
        get;
        set => field = value.Normalized();
    } = Vector3.Normalize(new(0.55f, 0.62f, -0.56f));

    public Colour SunColour { get; set; } = Colour.Hex(0xFFEBC8);

    /// <summary>Multiplies the sun's light. At 1, a surface that faces the sun shows a little above its own colour.</summary>
    public float SunStrength { get; set; } = 1;

    public Colour Zenith { get; set; } = Colour.Hex(0x3F7FC9);

    /// <summary>The colour of the sky at the horizon, and so of the haze that distant things fade into.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xC4DAE4);

    /// <summary>The light that falls on shaded surfaces from above.</summary>
    public Colour AmbientSky { get; set; } = Colour.Hex(0x93A9C6);

    /// <summary>The light that bounces on to surfaces from below.</summary>
    public Colour AmbientGround { get; set; } = Colour.Hex(0x8A8066);

    public bool HasFog { get; set; } = true;

    /// <summary>The share of the remaining light that haze takes in each unit of distance.</summary>
    public float FogDensity { get; set; } = 0.0007f;

    /// <summary>How much of the sky is clouded, in 0..1.</summary>
    public float CloudCover { get; set; } = 0.45f;

    public Colour CloudColour { get; set; } = Colour.Hex(0xFFF9EE);

    /// <summary>How hard plants sway: 0 is still air and 1 a breeze.</summary>
    public float Wind { get; set; } = 1;

    /// <summary>How plainly the sun shows at <see cref="ToSun"/>, in 0..1.</summary>
    public float SunDisc { get; set; } = 1;

    /// <summary>How plainly the moon shows there.</summary>
    public float MoonDisc { get; set; }

    /// <summary>How plainly the stars show.</summary>
    public float Stars { get; set; }

    /// <summary>The share of their colour that things keep. The rest turns to <see cref="Grey"/>.</summary>
    public float Saturation { get; set; } = 1;

    public Colour Grey { get; set; } = Colour.White;

    /// <summary>Multiplies the colour of leaves on land.</summary>
    public Colour LeafTint { get; set; } = Colour.White;

    /// <summary>Multiplies the colour of turf.</summary>
    public Colour TurfTint { get; set; } = Colour.White;

    /// <summary>How deep snow lies on the land and its plants, in 0..1.</summary>
    public float SnowCover { get; set; }
}
