using DeepTime.Engine.Packages;

namespace DeepTime.Game.Species;

/// <summary>A Spinosaurus that keeps to the land, and only floats when it is out of its depth.</summary>
public sealed class Spino_NoSwim() : WildSpecies(Def)
{
    private static readonly string[] Held =
    [
        "ToSleep1",
        "ToSleep2",
        "Sleep",
        "ToIdle2A",
        "EatA",
        "EatB",
        "EatC",
        "Idle1B",
        "Idle2C",
    ];

    private static readonly SpeciesDef Family = LargeBiped.Def(
        prefix: "Spino",
        growls: ["Spino1", "Spino2"],
        attackCries: ["Spino3", "Spino4"],
        pain: SpeciesTables.Numbered("Spino", 1, 4)
    );

    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = null,
        Stick = new()
        {
            Slow = [],
            Fast = [.. Family.Rows.SelectMany(row => row.States).Except(Held)],
            WalkFactor = 0.5f,
        },
        Cues = [.. Family.Cues.Select(sound => sound.Cue == Cue.Food ? sound with { Volume = 0.1f } : sound)],
    };
}

/// <summary>A plain controller, which heeds no settings and turns once in each physics step rather than each frame.</summary>
public sealed class SpinoMove_NoSwim() : PlayerSpecies(Spino_NoSwim.Def)
{
    protected override bool IsCameraScheme => false;

    // The stick drives even its deaths, so it has to be let go for it.
    protected override Vector2 Stick => Health == 0 ? Vector2.Zero : base.Stick;

    protected override bool TurnsEachFrame => false;

    protected override TouchOrbit NewOrbit(OrbitCamera camera) => new(camera, isAdjustable: false);

    protected override void Drive()
    {
        base.Drive();
        UpdateRotate();
    }
}
