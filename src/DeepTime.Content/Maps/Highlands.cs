/*
 * Describes one map as data and assembles the playable map from it. The meadow and the sea feed
 * the description, the landscape is built from that, and the herds, attractions and portals are
 * then set on its ground before Map gathers them. Static initializers run from top to bottom, and
 * each of these reads earlier ones, so a member moved above something it uses would find it not
 * yet set. Positions are given as x and z, and headings turn clockwise from north, which is
 * positive z.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;

namespace DeepTime.Content.Maps;

/// <summary>Moors and spruce woods round a tarn, under snowy peaks, with a fjord reaching in from the east.</summary>
public static class Highlands
{
    /// <summary>
    /// The player's start. The terrace, the lawn, the ranges of some herds, the nearby attractions
    /// and the starting spot all follow this patch, but the clearings, specimens and locals round
    /// it have coordinates of their own and must be moved by hand.
    /// </summary>
    private static readonly Patch Meadow = new(880, 730, 26);

    /// <summary>
    /// The shoal's centre lies 10 units short of the fjord's first point, on the same z, so the
    /// reef sits at the fjord's mouth; move the two together. The description takes its landform,
    /// coats, rocks, life, gateway and carpets from this one object, and the sea herds take their
    /// starting spot from it.
    /// </summary>
    private static readonly Sea Sea = new(
        new SeaLife(
            rock: new(0x747C8C, 0xB088A8),
            weed: new(0x6C7830, 0xD8C850),
            main: new(0xFF7040, 0xFFD0A8),
            second: new(0xD8DCF0, 0xFFFFFF),
            third: new(0xB070C0, 0xFFD0F0)
        ),
        sand: Colour.Hex(0xC4C8C0),
        new Shoal(new(1690, 930, 100), Depth: 27),
        kelpShare: 0.38f,
        heading: 270
    );

    /// <summary>
    /// Many entries belong together only through their coordinates. Each portal below has a terrace
    /// under it, with its centre about 10 units off, a lawn round it and a clearing over it. Lawns
    /// stop sown plants but not specimens, which are placed without that check. The meadow's lawn
    /// has a radius of 14 against the terrace's 26, so plants may still take root in the outer 12
    /// units. The atmosphere and the water are functions, so every call makes a new object.
    /// </summary>
    private static readonly MapDescription Description = new()
    {
        Coast = new(
            new(980, 1020, 500),
            new(700, 1370, 290),
            new(1200, 1420, 290),
            new(1400, 1200, 220),
            new(1370, 720, 230),
            new(660, 680, 250),
            new(1020, 560, 190),
            new(400, 1020, 60)
        ),
        Landforms =
        [
            new Hills(Height: 17, Wavelength: 190),
            new Hills(Height: 4, Wavelength: 55),
            new Ridge(
                Reach: 250,
                new(620, 110, 1300),
                new(760, 175, 1400),
                new(880, 105, 1430),
                new(1030, 200, 1450),
                new(1160, 115, 1400),
                new(1290, 165, 1370)
            ),
            new Ridge(Reach: 140, new(1230, 85, 1150), new(1380, 115, 1130), new(1500, 70, 1120)),
            new Ridge(Reach: 130, new(1260, 50, 840), new(1390, 95, 800), new(1490, 60, 760)),
            new Ridge(Reach: 130, new(590, 85, 1020), new(560, 50, 800)),
            new Weathering(Above: 26, Depth: 17),
            new Fjord(Depth: 32, new(1700, 95, 930), new(1480, 68, 950), new(1300, 52, 1000), new(1160, 34, 980)),
            new Terrace(new(871, 645, 24), Altitude: 5),
            new Terrace(new(973, 1180, 24), Altitude: 12),
            new Terrace(Meadow, Altitude: 2),
            new Lake(Depth: 6, new(895, 835, 72), new(930, 930, 56), new(835, 880, 40)) { ShallowsWidth = 16 },
            new Lake(Depth: 3, new Patch(1100, 600, 32)) { ShallowsWidth = 10 },
            new River(new(830, 9, 870), new(740, 7, 760), new(760, 10, 600), new(800, 22, 420)),
            Sea.Shoal,
        ],
        Woodland = (Share: 0.47f, GroveSize: 160),
        Groves = [new(800, 810, 36), new(985, 790, 40), new(810, 1010, 50), new(1070, 1010, 40)],
        Clearings = [new(885, 735, 50), new(875, 675, 50), new(945, 1040, 85), new(975, 1170, 90), new(985, 1280, 70)],
        Lawns =
        [
            Meadow with
            {
                Radius = 14,
            },
            new(870, 637, 19),
            new(874, 670, 20),
            new(975, 1188, 19),
            new(969, 1156, 20),
        ],
        Palette = Tundra.Palette.Under(Sea.Coats),
        Cliffs = Colour.Hex(0x6C7484, 0.8f),
        CliffSlope = 42,
        Communities = [.. Tundra.Communities, Sea.Rocks, Sea.Life],
        Specimens =
        [
            Sea.Gateway,
            new(AlpineFlora.Spruce, 850, 750, 0.95f),
            new(AlpineFlora.Larch, 838, 768),
            new(AlpineFlora.Birch, 915, 740),
            new(AlpineFlora.Spruce, 936, 752, 1.1f),
            new(AlpineFlora.Boulder, 902, 750, 1.3f),
            new(AlpineFlora.Boulder, 858, 722, 1.2f),
            new(AlpineFlora.Juniper, 855, 727),
        ],
        Carpets = [.. Tundra.Carpets, .. Sea.Carpets],
        Viewpoint = new(920, 105, 500),
        Atmosphere = () =>
            new()
            {
                ToSun = new(0.7f, 0.56f, -0.42f),
                SunColour = Colour.Hex(0xFFF2E0),
                Zenith = Colour.Hex(0x2C68C0),
                Horizon = Colour.Hex(0xBCD6EE),
                AmbientSky = Colour.Hex(0x98B0D8),
                AmbientGround = Colour.Hex(0x848C90),
                CloudColour = Colour.White,
                CloudCover = 0.36f,
                FogDensity = 0.00038f,
                Wind = 1.3f,
            },
        Water = () =>
            new()
            {
                Shallow = Colour.Hex(0x54A8B0),
                Deep = Colour.Hex(0x164870),
                UnderwaterFogDensity = 0.013f,
            },
    };

    /// <summary>
    /// One landscape is shared by the attractions and the map, so both refer to the same ground.
    /// </summary>
    private static Landscape Landscape { get; } = new(Description);

    /// <summary>
    /// Built from the same starting spot that Map offers as its offshore start, so the herds at sea
    /// are arranged with regard to where a swimmer begins.
    /// </summary>
    private static SeaHerds SeaHerds { get; } = new(Sea.Start(Description.WaterLevel));

    /// <summary>No hunter appears until the player leaves the start, and the smallest come first.</summary>
    private static Wildlife Wildlife { get; } =
        new(
            SeaHerds.RoundTheReef(IchthyProfile.Profile, 4),
            SeaHerds.RoundTheReef(PlesioProfile.Profile, 3),
            SeaHerds.RoundTheReef(LeedProfile.Profile, 2),
            SeaHerds.RoundTheReef(AmmoProfile.Profile, 3),
            SeaHerds.RoundTheReef(CameProfile.Profile, 1),
            SeaHerds.OnReef(XenaProfile.Profile, 3),
            SeaHerds.OnReef(AnomProfile.Profile, 3),
            SeaHerds.InOpenSea(HeliProfile.Profile, 1),
            SeaHerds.InOpenSea(MegaProfile.Profile, 1),
            new Herd(OlorotitanProfile.Profile, 4, Herd.Everywhere),
            new Herd(StyraProfile.Profile, 3, Herd.Everywhere),
            new Herd(TrooProfile.Profile, 4, Herd.Beyond(Meadow, 40)),
            new Herd(DryoProfile.Profile, 4, new Patch(900, 800, 250)) { IsResident = true },
            new Herd(DiloProfile.Profile, 2, new Patch(1250, 950, 200)) { IsResident = true },
            new Herd(PteraProfile.Profile, 3, Herd.Beyond(Meadow, 160)),
            new Herd(QuetProfile.Profile, 1, new Patch(975, 1150, 200)),
            new Herd(RexProfile.Profile, 2, new(975, 1150, 200), new(1250, 660, 160)),
            new Herd(TricProfile.Profile, 3, new Patch(1060, 720, 250)) { IsResident = true },
            new Herd(BrachProfile.Profile, 2, new Patch(950, 1060, 280)) { IsResident = true },
            new Herd(PachyProfile.Profile, 3, new Patch(780, 860, 220)) { IsResident = true },
            new Herd(AlloProfile.Profile, 1, new Patch(700, 990, 200)) { IsResident = true }
        )
        {
            // The three fish spots lie within 16 units of the centre of the tarn's largest patch.
            // The first Olorotitan stands 20 units from the start and its heading of 235 looks
            // back at it; the thirsty one, 26 units off, faces away to the north-east. OnGround
            // supplies the height, so these need no change when the relief does.
            Locals =
            [
                .. SeaHerds.School(XenaProfile.Profile),
                .. Local.InLake(XenaProfile.Profile, Description, 20, (880, 830), (895, 845), (910, 835)),
                new(OlorotitanProfile.Profile, new(Description.OnGround(896, 742), Heading: 235)),
                new(OlorotitanProfile.Profile, new(Description.OnGround(873, 755), Heading: 40)) { IsThirsty = true },
            ],
        };

    /// <summary>
    /// Inside this initializer, Attractions.Around and Attractions.Everywhere are static members of
    /// the type, not of the property, which has no value yet. The snapping plants' circle ends
    /// about 98 units short of the meadow's centre, which keeps them away from the start.
    /// </summary>
    private static Attractions Attractions { get; } =
        new(
            Landscape,
            [
                .. Attractions.Around(Meadow, Sea.Shoal),
                new(PropTemplates.SnappingPlant, 8, new(1024, 1080, 280)),
                .. Attractions.Everywhere,
            ]
        )
        {
            // The first portal's heading of 6 points straight at the meadow's centre, 95 units
            // north and 10 east of it. The second looks south, to the clearing at (945, 1040).
            // Moving a portal means working out its heading again and moving its terrace, lawn and
            // clearing.
            Portals =
            [
                new(Description.OnGround(870, 635), Heading: 6),
                new(Description.OnGround(975, 1190), Heading: 190),
            ],
        };

    /// <summary>
    /// Stays last, since it reads nearly everything above. The heading of 10 at the start is within
    /// 2 degrees of the ridge's highest point, at (1030, 1450). The music areas are centred by the
    /// tarn and along the fjord.
    /// </summary>
    public static PlayableMap Map { get; } =
        new(3, "Map_Highlands", Landscape)
        {
            // By the tarn, facing the highest peak.
            Start = new(Description.OnGround(Meadow.X, Meadow.Z), Heading: 10),
            OffshoreStart = Sea.Start(Description.WaterLevel),
            Wildlife = Wildlife,
            Attractions = Attractions,
            MusicAreas = [new(895, 840, Width: 260, Length: 300), new(1300, 990, Width: 300, Length: 160)],
        };
}
