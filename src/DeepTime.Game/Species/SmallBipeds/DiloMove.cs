using DeepTime.Engine.Particles;

namespace DeepTime.Game.Species;

/// <summary>The player's Dilophosaurus. A request to spit waits for the middle of an attack, when the jaws are wide.</summary>
/// <param name="newSpit">Makes a node with a finite effect that sprays along its up.</param>
public sealed class DiloMove(Func<Node> newSpit) : PlayerSpecies(Def)
{
    /// <summary>Degrees from upright: a little above level, so that the venom arcs.</summary>
    private const float SpitTilt = 84;

    private static readonly Window JawsWide = new(0.4f, 0.6f);
    private static readonly CueSound Spit = SpeciesTables.Voice(Cue.Atk, pitch: (1, 1.25f), volume: 1, "Spit");

    private static readonly SpeciesDef Def = Dilo.Def with
    {
        Rows = Dilo
            .Def.Rows.Amending(["RunAtk1", "IdleAtk1", "IdleAtk2"], Spitting)
            .Substituting(
                Spitting(Dilo.Pouncing("RunAtk2")).During(SmallBiped.Lunge),
                Spitting(Dilo.Pouncing("IdleAtk3")).During(SmallBiped.Bound)
            ),
    };

    public ParticleEffect AttackParticle { get; private set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        var spit = newSpit();
        spit.LocalRotation = Rotations.Euler(SpitTilt, 0, 0);
        AttackParticle = spit.Require<ParticleEffect>();
        // On the body rather than the head, which would whip the spray about as it bites.
        Node.AddChild(spit);
    }

    private static StateRow Spitting(StateRow row) =>
        row.Do(static animal => ((DiloMove)animal).TrySpit()).Within(JawsWide);

    private void TrySpit()
    {
        if (AttackParticle.IsPlaying || !Intent.Spit)
            return;

        Intent.Spit = false;
        AttackParticle.Node.Position = HeadPos;
        AttackParticle.Play();
        Spit.Play(this);
    }
}
