/*
 * Compares a parameter's stored float with a fixed value to decide whether a transition may open.
 */
namespace DeepTime.Engine.Animation;

public enum Comparison
{
    Equal,
    Unequal,
    Above,
    Below,
    Fired,
}

/// <summary>A test of one parameter, written as <c>Move.Is(1)</c> or <c>Show.Fired</c>.</summary>
public readonly record struct Condition(Parameter Parameter, Comparison Comparison, float Value)
{
    /// <summary>
    /// Unequal and Fired share the last case: Fired carries 0, so a set trigger passes as 1 != 0.
    /// </summary>
    internal bool Accepts(float actual) =>
        Comparison switch
        {
            Comparison.Equal => actual == Value,
            Comparison.Above => actual > Value,
            Comparison.Below => actual < Value,
            _ => actual != Value,
        };
}
