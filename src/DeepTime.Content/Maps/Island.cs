/*
 * Holds the data of a wooded island and builds its playable map in stages. The meadow and the sea
 * go into Description, Landscape is made from that, and the wildlife, starting spot, attractions
 * and portals are placed by asking Description for the ground's height. Map then bundles the same
 * objects that the public properties expose. Initializers run in the order written, so each member
 * has to stay below those it reads, and an exception in any of them makes the whole class
 * unusable. Headings turn clockwise from north, which is positive z.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;

namespace DeepTime.Content.Maps;

/// <summary>The default map: a wooded island with a lake in its heart and a volcano to the north.</summary>
public static class Island
{
    /// <summary>
    /// Its terrace, its lawn, the start and the distances that hunters and flyers keep are taken
    /// from this patch. Clearings, specimens and the first animals near it are written as plain
    /// coordinates, so they stay behind if it moves.
    /// </summary>
    private static readonly Patch Meadow = new(985, 790, 26);

    /// <summary>
    /// The shoal lies off the south coast. The longer river ends at (1050, 470), about 17 units
    /// outside the shoal's circle of 105, so widening or moving the shoal north would make the two
    /// meet. Rocks, life, gateway, coats and carpets must come from this same object to match the
    /// reef.
    /// </summary>
    internal static readonly Sea Sea = new(
        new SeaLife(
            rock: new(0xB0A090, 0xB8B878),
            weed: new(0x4E7A34, 0xB4C850),
            main: new(0xF0508C, 0xFFC0C8),
            second: new(0xF08838, 0xFFDC70),
            third: new(0x8870D8, 0xE0D0FF)
        ),
        sand: Colour.Hex(0xE4D8B0),
        new Shoal(new(1030, 350, 105), Depth: 27),
        kelpShare: 0.2f,
        heading: 285
    );

    /// <summary>
    /// The waters join through their coordinates. The first river begins in the tarn at (862, 1185)
    /// and ends inside the lake's western patch; the second begins in the lake's eastern patch and
    /// runs to the south coast. Likewise the islet at (1640, 1340) has its own coast circle and
    /// crags on one centre. Move such partners together. A community's place in the list is its
    /// sowing seed, so a new one is best added at the end if the present plants are to stay put.
    /// The cliff slope and much of the atmosphere and water are left at their defaults.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Coast = new(
                new(1040, 1000, 430),
                new(1170, 1360, 285),
                new(700, 1200, 290),
                new(1450, 900, 230),
                new(800, 640, 220),
                new(560, 560, 110),
                new(1290, 580, 200),
                new(900, 1420, 220),
                new(620, 880, 150),
                new(1640, 1340, 45)
            ),
            Landforms =
            [
                new Hills(Height: 15, Wavelength: 210),
                new Hills(Height: 3, Wavelength: 60),
                new Ridge(Reach: 170, new(960, 60, 1430), new(800, 105, 1360), new(670, 88, 1270), new(590, 55, 1110)),
                new Ridge(Reach: 130, new(700, 38, 690), new(780, 50, 590), new(880, 24, 540)),
                new Crags(Height: 70, new(1440, 1010, 36), new(1500, 950, 22), new(1390, 1075, 17), new(1540, 860, 28)),
                new Crags(Height: 48, new(1640, 1340, 26), new(545, 545, 24), new(450, 470, 14)),
                new Weathering(Above: 24, Depth: 13),
                new Volcano(new(1180, 1440, 400), Height: 158),
                new Terrace(Meadow, Altitude: 2),
                new Lake(Depth: 6, new(1020, 915, 88), new(1120, 960, 62), new(930, 960, 48)),
                new Lake(Depth: 3, new Patch(862, 1185, 24)) { ShallowsWidth = 8 },
                new River(new(860, 6, 1180), new(850, 9, 1090), new(920, 13, 980)),
                new River(
                    new(1120, 16, 930),
                    new(1200, 9, 820),
                    new(1150, 14, 700),
                    new(1080, 17, 600),
                    new(1050, 34, 470)
                ),
                Sea.Shoal,
            ],
            Woodland = (Share: 0.56f, GroveSize: 150),
            Groves = [new(915, 860, 40), new(1075, 770, 40), new(950, 1060, 45)],
            Clearings =
            [
                new(995, 795, 42),
                new(1000, 730, 45),
                new(1075, 1060, 70),
                new(1110, 1170, 70),
                new(950, 765, 48),
            ],
            Lawns =
            [
                Meadow with
                {
                    Radius = 14,
                },
                new(1005, 702, 19),
                new(1000, 735, 20),
                new(1110, 1188, 19),
                new(1100, 1155, 20),
            ],
            Palette = Subtropics.Palette.Under(Sea.Coats),
            Cliffs = Subtropics.Cliffs,
            Communities =
            [
                Subtropics.Canopy,
                Subtropics.Understorey,
                Subtropics.Herbage,
                Subtropics.Rocks,
                Sea.Rocks,
                Sea.Life,
            ],
            Specimens =
            [
                Sea.Gateway,
                new(Flora.Ginkgo, 964, 819, 1.05f),
                new(Flora.Araucaria, 1018, 800, 1.05f),
                new(Flora.GoldenGinkgo, 1036, 812, 0.9f),
                new(Flora.Boulder, 1004, 812, 1.3f),
                new(Flora.Log, 965, 800),
                new(Flora.Boulder, 1001, 771, 1.2f),
                new(Flora.Cycad, 1004, 774, 1.3f),
                new(Flora.Cycad, 963, 783, 1.2f),
                new(Flora.TreeFern, 959, 787, 1.2f),
            ],
            Carpets = [.. Subtropics.Carpets, .. Sea.Carpets],
            Viewpoint = new(1060, 120, 520),
            Atmosphere = () =>
                new()
                {
                    ToSun = new(-0.6f, 0.7f, -0.38f),
                    AmbientSky = Colour.Hex(0xA0B2C8),
                    AmbientGround = Colour.Hex(0x9A9274),
                    FogDensity = 0.0005f,
                },
            Water = () => new() { UnderwaterFogDensity = 0.012f },
        };

    /// <summary>
    /// Built once, when the class is first used, and shared by Attractions and Map; it reads
    /// Description, so it must stay below it.
    /// </summary>
    public static Landscape Landscape { get; } = new(Description);

    /// <summary>
    /// Takes its spot from the same call as the map's offshore start, so a change to the shoal or
    /// the water level moves the reef's herds and the swimmer's start alike.
    /// </summary>
    private static SeaHerds SeaHerds { get; } = new(Sea.Start(Description.WaterLevel));

    /// <summary>No hunter appears until the player leaves the meadow, and the smallest come first.</summary>
    public static Wildlife Wildlife { get; } =
        new(
            SeaHerds.RoundTheReef(IchthyProfile.Profile, 4),
            SeaHerds.RoundTheReef(PlesioProfile.Profile, 2),
            SeaHerds.RoundTheReef(OnchoProfile.Profile, 2),
            SeaHerds.RoundTheReef(LeedProfile.Profile, 1),
            SeaHerds.RoundTheReef(AmmoProfile.Profile, 3),
            SeaHerds.RoundTheReef(ArcheProfile.Profile, 2),
            SeaHerds.OnReef(XenaProfile.Profile, 4),
            SeaHerds.OnReef(AnomProfile.Profile, 2),
            SeaHerds.InOpenSea(MosaProfile.Profile, 1),
            SeaHerds.InOpenSea(MegaProfile.Profile, 1),
            new Herd(IguaProfile.Profile, 4, Herd.Everywhere),
            new Herd(OuraProfile.Profile, 3, Herd.Everywhere),
            new Herd(TrooProfile.Profile, 3, Herd.Beyond(Meadow, 40)),
            new Herd(PteraProfile.Profile, 3, Herd.Beyond(Meadow, 160)),
            new Herd(DimoProfile.Profile, 2, Herd.Beyond(Meadow, 160)),
            new Herd(ArgeProfile.Profile, 2, Herd.Everywhere),
            new Herd(CarnProfile.Profile, 2, Herd.Beyond(Meadow, 160)),
            new Herd(ParaProfile.Profile, 4, new Patch(1075, 1070, 300)) { IsResident = true },
            new Herd(OlorotitanProfile.Profile, 3, new Patch(1290, 650, 250)) { IsResident = true },
            new Herd(BrachProfile.Profile, 2, new Patch(780, 1080, 250)) { IsResident = true },
            new Herd(TricProfile.Profile, 3, new Patch(1000, 640, 220)) { IsResident = true },
            new Herd(StyraProfile.Profile, 3, new Patch(650, 880, 200)) { IsResident = true },
            new Herd(ProtoProfile.Profile, 4, new Patch(780, 640, 200)) { IsResident = true },
            new Herd(DimeProfile.Profile, 2, new Patch(1330, 1130, 180)) { IsResident = true },
            // The two that lie in wait under water keep to the river and the tarn, away from the lake by the start,
            // where a newcomer first drinks and would not see them coming.
            new Herd(SarcoProfile.Profile, 1, new Patch(850, 1095, 60)) { IsResident = true },
            new Herd(StegProfile.Profile, 2, new Patch(1150, 800, 220)) { IsResident = true },
            new Herd(KentProfile.Profile, 3, new Patch(1430, 900, 200)) { IsResident = true },
            new Herd(AnkyProfile.Profile, 2, new Patch(900, 1250, 200)) { IsResident = true },
            new Herd(SpinoProfile.Profile, 1, new Patch(862, 1185, 80)) { IsResident = true },
            new Herd(BaryProfile.Profile, 1, new Patch(860, 1080, 120)) { IsResident = true },
            new Herd(PachyProfile.Profile, 3, new Patch(700, 1150, 180)) { IsResident = true },
            new Herd(DryoProfile.Profile, 3, new Patch(900, 880, 200)) { IsResident = true },
            new Herd(CompProfile.Profile, 4, new Patch(1280, 560, 180)) { IsResident = true },
            new Herd(DiloProfile.Profile, 2, new Patch(680, 1150, 200)) { IsResident = true },
            new Herd(RexProfile.Profile, 1, new Patch(1110, 1190, 250)) { IsResident = true }
        )
        {
            // These stand close to the start so that a newcomer meets them at once: the Iguas are
            // 18 and 27 units from the meadow's centre and the Oura 17. The nearer Igua's heading
            // of 230 looks roughly back at the player, while the thirsty one faces away to the
            // north-west. The fish spots lie south of the lake's centre at (1020, 915) and well
            // within its radius of 88, so they are in the water.
            Locals =
            [
                .. SeaHerds.School(XenaProfile.Profile),
                // Fish in the near end of the lake by the start, for a flyer's first meals.
                .. Local.InLake(XenaProfile.Profile, Description, 150, (1005, 880), (1022, 892), (992, 898)),
                new(IguaProfile.Profile, new(Description.OnGround(1000, 800), Heading: 230)),
                new(IguaProfile.Profile, new(Description.OnGround(998, 814), Heading: 330)) { IsThirsty = true },
                new(OuraProfile.Profile, new(Description.OnGround(981, 807), Heading: 230)),
            ],
        };

    /// <summary>On the ground in the meadow by the lake, facing the volcano.</summary>
    public static Spot Start { get; } = new(Description.OnGround(Meadow.X, Meadow.Z), Heading: 12);

    /// <summary>
    /// Both circles of snapping plants leave the start alone. The small one, 45 across its radius,
    /// ends about 103 units from the meadow's centre, and the wide one of 350 ends 60 units short
    /// of it. Anyone enlarging the second should keep that gap. Around and Everywhere are static
    /// members of the type, so they can be used while the property itself is still unset.
    /// </summary>
    public static Attractions Attractions { get; } =
        new(
            Landscape,
            [
                .. Attractions.Around(Meadow, Sea.Shoal),
                new(PropTemplates.SnappingPlant, 1, new(1110, 710, 45)),
                new(PropTemplates.SnappingPlant, 9, new(1000, 1200, 350)),
                .. Attractions.Everywhere,
            ]
        )
        {
            // Each portal stands on a lawn and in a clearing listed in Description, which keep
            // sown plants and woods off it. The southern one looks north towards the meadow, and
            // the northern one's heading of 195 points exactly at the clearing at (1075, 1060).
            // Change these numbers together.
            Portals =
            [
                new(Description.OnGround(1005, 700), Heading: -8),
                new(Description.OnGround(1110, 1190), Heading: 195),
            ],
        };

    /// <summary>
    /// Must come last, because it takes in the finished properties above. Its start heading of 12
    /// is within 5 degrees of the volcano's centre, which lies 195 units east and 650 north of the
    /// meadow. The music area is centred on the lake, 15 units south of the middle of its largest
    /// patch.
    /// </summary>
    public static PlayableMap Map { get; } =
        new(1, "Map_Island", Landscape)
        {
            Start = Start,
            OffshoreStart = Sea.Start(Description.WaterLevel),
            Wildlife = Wildlife,
            Attractions = Attractions,
            MusicAreas = [new(1020, 900, Width: 300, Length: 260)],
        };
}
