namespace DeepTime.Dev.Bench;

internal static class Samples
{
    /// <summary>The least sample that a share of them do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);
}
