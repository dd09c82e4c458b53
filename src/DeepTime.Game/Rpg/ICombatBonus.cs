namespace DeepTime.Game.Rpg;

/// <summary>Adds to the values of the <see cref="Combat"/> on its node or above it.</summary>
public interface ICombatBonus
{
    int GetDamageBonus();

    int GetDefenseBonus();
}
