/*
 * Compares vectors by the distance between them, not component by component.
 */
namespace DeepTime.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
