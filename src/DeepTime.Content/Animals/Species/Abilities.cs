/*
 * Each ability is its own bit, so a species combines them with | and HasFlag tests them.
 */
namespace DeepTime.Content.Animals;

[Flags]
public enum Abilities
{
    None = 0,
    Walk = 1,
    Jump = 2,
    Fly = 4,
    Swim = 8,
    Attack = 16,
    TailAttack = 32,
    InvertBody = 64,
    LowAltitude = 128,
    Spit = 512,
    Sprint = 1024,
}
