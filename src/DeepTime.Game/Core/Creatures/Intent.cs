/*
 * Gives the creature code named properties in place of the animator's parameter lookups. Nothing
 * is stored here: a getter returns what the animator holds at that moment, and a value that one
 * decision sets stays in force for later steps until something writes it again. A rule that no
 * longer wants an attack or a growl must therefore clear it.
 */
using DeepTime.Engine.Animation;

namespace DeepTime.Game.Core;

/// <summary>A typed view of an animal's <see cref="AnimalParameters"/>: what it means its body to do.</summary>
public sealed class Intent(Animator animator)
{
    /// <inheritdoc cref="AnimalParameters.Move"/>
    public int Move
    {
        get => animator.GetInt(AnimalParameters.Move);
        set => animator.SetInt(AnimalParameters.Move, value);
    }

    /// <inheritdoc cref="AnimalParameters.Idle"/>
    public int Idle
    {
        get => animator.GetInt(AnimalParameters.Idle);
        set => animator.SetInt(AnimalParameters.Idle, value);
    }

    /// <inheritdoc cref="AnimalParameters.Turn"/>
    public float Turn
    {
        get => animator.GetFloat(AnimalParameters.Turn);
        set => animator.SetFloat(AnimalParameters.Turn, value);
    }

    /// <inheritdoc cref="AnimalParameters.Pitch"/>
    public float Pitch
    {
        get => animator.GetFloat(AnimalParameters.Pitch);
        set => animator.SetFloat(AnimalParameters.Pitch, value);
    }

    /// <inheritdoc cref="AnimalParameters.Delta"/>
    public int Delta
    {
        get => animator.GetInt(AnimalParameters.Delta);
        set => animator.SetInt(AnimalParameters.Delta, value);
    }

    public bool Attack
    {
        get => animator.GetBool(AnimalParameters.Attack);
        set => animator.SetBool(AnimalParameters.Attack, value);
    }

    public bool Spit
    {
        get => animator.GetBool(AnimalParameters.Spit);
        set => animator.SetBool(AnimalParameters.Spit, value);
    }

    public bool OnGround
    {
        get => animator.GetBool(AnimalParameters.OnGround);
        set => animator.SetBool(AnimalParameters.OnGround, value);
    }

    /// <summary>
    /// Clears the gait and the idle together and leaves turn, pitch and attack as they were;
    /// anmStop in Creature ceases the attack as well.
    /// </summary>
    public void StandStill() => (Move, Idle) = (Gait.Rest, AnimalParameters.NoIdle);
}
