/*
 * Declares one playable map as data: terrain, plants, light, water, animals, props and starts. The
 * static members are initialised from top to bottom and lean on those above them: Sea feeds
 * Description, Description feeds Landscape and the sea herds, and Map gathers the results at the
 * end. Moving one above something it reads would hand it a null. Coordinates are repeated by hand
 * across the lists, so shifting a feature means shifting the clearings, portals, herds and
 * specimens that belong to it.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;

namespace DeepTime.Content.Maps;

/// <summary>Red tablelands, cut by dry washes and by one river, which leaves its gorge at a green oasis.</summary>
public static class Canyons
{
    /// <summary>
    /// Centre x, centre z and radius of the ground round the start. The terrace under it, the props
    /// within easy reach, the distance two herds keep and the player's start all follow from this
    /// value. The specimens and the two Oura locals nearby have coordinates of their own and do
    /// not.
    /// </summary>
    private static readonly Patch Lawn = new(990, 800, 24);

    /// <summary>
    /// The shoal serves twice: as a landform in Description, and as the patch where
    /// Attractions.Around scatters reef props, which need ground 8 to 26 units under water.
    /// Description also reads the coats, rocks, life, gateway and carpets from here, so this must
    /// be declared before it.
    /// </summary>
    private static readonly Sea Sea = new(
        new SeaLife(
            rock: new(0xD08868, 0xF0B880),
            weed: new(0xC05040, 0xFFB060),
            main: new(0xFF4050, 0xFFA090),
            second: new(0xFFB030, 0xFFE880),
            third: new(0xE060C8, 0xFFD0E8)
        ),
        sand: Colour.Hex(0xF4DCB0),
        new Shoal(new(1230, 350, 105), Depth: 27),
        kelpShare: 0.14f,
        heading: 290
    );

    /// <summary>
    /// Water features join by overlapping. The larger lake's circles have centres 59 units apart
    /// and radii of 56 and 36, so they make one pool. Taking the first and last numbers of a river
    /// point as x and z, the first river starts inside the small northern lake and ends inside the
    /// 56-unit circle; the second starts in the 36-unit circle and leads south towards the shoal.
    /// Lawns shrinks Lawn to a radius of 14, clear of the hand-placed specimens, the nearest about
    /// 23 from its centre. Atmosphere and Water are functions, so each call makes a fresh object.
    /// </summary>
    private static readonly MapDescription Description = new()
    {
        Coast = new(
            new(1024, 1050, 500),
            new(700, 1350, 270),
            new(1370, 1370, 270),
            new(1440, 780, 240),
            new(640, 730, 240),
            new(1040, 1540, 170),
            new(900, 560, 140),
            new(1640, 1080, 70)
        ),
        Landforms =
        [
            new Hills(Height: 8, Wavelength: 170),
            new Hills(Height: 2, Wavelength: 45),
            new Wash(new(930, 9, 900), new(800, 12, 1010), new(700, 8, 1200), new(760, 7, 1400), new(640, 12, 1600)),
            new Wash(new(1130, 9, 930), new(1290, 12, 1040), new(1340, 7, 1260), new(1520, 10, 1480)),
            new Wash(new(900, 8, 760), new(740, 13, 720), new(560, 15, 560)),
            new Terrace(new(978, 715, 22), Altitude: 2.6f),
            new Terrace(new(780, 724, 26), Altitude: 1),
            new Terrace(Lawn, Altitude: 1.8f),
            new Lake(Depth: 5, new(1005, 885, 56), new(1060, 905, 36)) { ShallowsWidth = 15 },
            new Lake(Depth: 3, new Patch(1040, 1480, 30)) { ShallowsWidth = 9 },
            new River(new(1040, 7, 1470), new(1000, 9, 1300), new(1060, 10, 1130), new(1025, 11, 930)),
            new River(new(1070, 12, 900), new(1190, 8, 800), new(1240, 13, 650), new(1220, 28, 480)),
            new Mesas(Height: 74, new(890, 1230, 120), new(1180, 1260, 130), new(920, 1440, 110), new(1190, 1470, 120)),
            new Mesas(Height: 52, new(610, 1290, 120), new(1450, 1290, 110), new(620, 930, 75), new(1480, 760, 80)),
            new Mesas(
                Height: 56,
                new(850, 1075, 42),
                new(1195, 1075, 38),
                new(780, 600, 42),
                new(1400, 950, 42),
                new(1090, 660, 40)
            ),
            Sea.Shoal,
        ],
        Woodland = (Share: 0.5f, GroveSize: 110),
        Groves = [new(935, 850, 30), new(1065, 830, 30)],
        Clearings = [new(992, 795, 34), new(985, 750, 36), new(1020, 970, 42)],
        Lawns = [Lawn with { Radius = 14 }, new(983, 745, 28), new(978, 707, 20), new(770, 722, 20), new(803, 728, 24)],
        Palette = Desert.Palette.Under(Sea.Coats),
        Cliffs = Colour.Hex(0xAC5C3E, 0.85f),
        Strata = Colour.Hex(0xE4BC98, 0.62f),
        Communities = [.. Desert.Communities, Sea.Rocks, Sea.Life],
        Specimens =
        [
            Sea.Gateway,
            new(DesertFlora.Palm, 968, 824, 1.05f),
            new(DesertFlora.Palm, 958, 814, 0.85f),
            new(DesertFlora.Palm, 1022, 812),
            new(DesertFlora.FlameTree, 1040, 822, 0.9f),
            new(DesertFlora.Boulder, 1011, 791, 1.2f),
            new(DesertFlora.BlueCycad, 1013, 796, 1.2f),
            new(Flora.Cycad, 968, 792, 1.3f),
            new(DesertFlora.Arch, 1110, 1010) { Yaw = 40 },
            new(DesertFlora.Arch, 720, 820, 1.2f),
            new(DesertFlora.Arch, 1350, 660),
            new(DesertFlora.Hoodoo, 945, 985, 1.3f),
            new(DesertFlora.Hoodoo, 928, 972, 0.9f),
            new(DesertFlora.Hoodoo, 958, 1003, 0.8f),
        ],
        Carpets = [.. Desert.Carpets, .. Sea.Carpets],
        Viewpoint = new(1010, 85, 620),
        Atmosphere = () =>
            new()
            {
                ToSun = new(-0.62f, 0.6f, -0.5f),
                SunColour = Colour.Hex(0xFFE6BC),
                Zenith = Colour.Hex(0x4C94CC),
                Horizon = Colour.Hex(0xF2DCBC),
                AmbientSky = Colour.Hex(0xA4A8C4),
                AmbientGround = Colour.Hex(0xB48C6C),
                CloudCover = 0.25f,
                FogDensity = 0.0006f,
                Wind = 0.7f,
            },
        Water = () =>
            new()
            {
                Shallow = Colour.Hex(0x58CCC8),
                Deep = Colour.Hex(0x146C9C),
                Choppiness = 0.7f,
                UnderwaterFogDensity = 0.011f,
            },
    };

    /// <summary>
    /// Attractions and Map share this one instance, so props are kept off the trunks, and set at
    /// the heights, of the same landscape that the map uses.
    /// </summary>
    private static Landscape Landscape { get; } = new(Description);

    /// <summary>
    /// Made from the same point that Map takes as its OffshoreStart, so the sea herds and the
    /// offshore start agree.
    /// </summary>
    private static SeaHerds SeaHerds { get; } = new(Sea.Start(Description.WaterLevel));

    /// <summary>No hunter appears until the player leaves the start, and the smallest come first.</summary>
    private static Wildlife Wildlife { get; } =
        new(
            SeaHerds.OnReef(XenaProfile.Profile, 4),
            SeaHerds.RoundTheReef(OnchoProfile.Profile, 2),
            SeaHerds.RoundTheReef(HeliProfile.Profile, 2),
            SeaHerds.OnReef(AnomProfile.Profile, 3),
            SeaHerds.RoundTheReef(CameProfile.Profile, 2),
            SeaHerds.InOpenSea(DunkProfile.Profile, 2),
            SeaHerds.InOpenSea(MosaProfile.Profile, 1),
            new Herd(OuraProfile.Profile, 4, Herd.Everywhere),
            new Herd(ProtoProfile.Profile, 4, Herd.Everywhere),
            new Herd(TrooProfile.Profile, 2, Herd.Beyond(Lawn, 40)),
            new Herd(QuetProfile.Profile, 2, new(1040, 1150, 180), new(1330, 780, 170)),
            new Herd(DimoProfile.Profile, 3, Herd.Beyond(Lawn, 160)),
            new Herd(ArgeProfile.Profile, 2, Herd.Everywhere),
            new Herd(CarnProfile.Profile, 3, new(1040, 1150, 180), new(660, 760, 170), new(1330, 780, 170)),
            new Herd(DimeProfile.Profile, 2, new Patch(820, 1060, 200)) { IsResident = true },
            new Herd(KentProfile.Profile, 3, new Patch(1170, 860, 250)) { IsResident = true },
            new Herd(AnkyProfile.Profile, 2, new Patch(800, 850, 250)) { IsResident = true },
            new Herd(AlloProfile.Profile, 2, new Patch(740, 1000, 170)) { IsResident = true },
            new Herd(GiganoProfile.Profile, 1, new Patch(1300, 1070, 220)) { IsResident = true },
            new Herd(GalliProfile.Profile, 4, new Patch(1000, 900, 280)) { IsResident = true },
            new Herd(DryoProfile.Profile, 3, new Patch(940, 770, 200)) { IsResident = true },
            new Herd(OviProfile.Profile, 3, new Patch(700, 780, 170)) { IsResident = true },
            new Herd(RapProfile.Profile, 3, new Patch(1260, 900, 170)) { IsResident = true }
        )
        {
            // These have exact places instead of patches. The three InLake points lie within 16
            // units of the centre of the lake's larger circle, and both Oura stand on the lawn, 18
            // and 21 units from its centre. OnGround looks up the height, so reshaping the ground
            // needs no edit here unless the lake or lawn moves.
            Locals =
            [
                .. SeaHerds.School(XenaProfile.Profile),
                .. Local.InLake(XenaProfile.Profile, Description, 100, (1000, 875), (1010, 890), (1020, 882)),
                new(OuraProfile.Profile, new(Description.OnGround(1004, 812), Heading: 240)),
                new(OuraProfile.Profile, new(Description.OnGround(984, 820), Heading: 30)) { IsThirsty = true },
            ],
        };

    /// <summary>
    /// Entries are placed in order and earlier ones claim their ground first, so the few props near
    /// the starts come before the map-wide ones that could crowd them out. Attractions.Around and
    /// Attractions.Everywhere are static members of the type; the property of the same name is
    /// still null while this runs.
    /// </summary>
    private static Attractions Attractions { get; } =
        new(
            Landscape,
            [
                .. Attractions.Around(Lawn, Sea.Shoal),
                new(PropTemplates.SnappingPlant, 6, new(1035, 1250, 180)),
                new(PropTemplates.SnappingPlant, 3, new(1210, 720, 80)),
                .. Attractions.Everywhere,
            ]
        )
        {
            // Heading 0 looks along +z and 90 along +x. Fifty units ahead of the first portal is
            // about (983, 755), and ahead of the second about (819, 731). Patches in Lawns cover
            // both points, so a portal that is moved or turned needs its patches moved too.
            Portals =
            [
                new(Description.OnGround(978, 705), Heading: 6),
                new(Description.OnGround(770, 722), Heading: 80),
            ],
        };

    /// <summary>
    /// Comes last because it reads Landscape, Wildlife and Attractions, which must be set by then.
    /// </summary>
    public static PlayableMap Map { get; } =
        new(2, "Map_Canyons", Landscape)
        {
            // By the oasis, facing up the gorge.
            Start = new(Description.OnGround(Lawn.X, Lawn.Z), Heading: 8),
            OffshoreStart = Sea.Start(Description.WaterLevel),
            Wildlife = Wildlife,
            Attractions = Attractions,
            MusicAreas = [new(1020, 880, Width: 260, Length: 240), new(1040, 1460, Width: 160, Length: 160)],
        };
}
