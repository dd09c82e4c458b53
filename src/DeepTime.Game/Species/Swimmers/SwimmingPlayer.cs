namespace DeepTime.Game.Species;

/// <summary>A player's animal that the stick pushes in three dimensions, along the line in which its body is pitched.</summary>
public abstract class SwimmingPlayer(SpeciesDef def) : PlayerSpecies(def)
{
    protected override bool CanBackUp => IsInWater;

    protected override bool Drinks => false;

    protected override float StickForce => Speed;

    protected override Vector3 Ahead => IsInWater || IsOnWater ? SwimDirection : SwimDirection.Flat();

    protected override float Climb => Ahead.Y;
}
