namespace Carrera.Cli.Simulation;

/// <summary>The median and the 10th and 90th percentiles of the finish times that exist; null where there are none.</summary>
internal sealed record Spread(double? Median, double? P10, double? P90, int Count)
{
    public static Spread Of(IEnumerable<double?> times)
    {
        var sorted = times.Where(t => t != null).Select(t => t!.Value).Order().ToArray();
        return new Spread(Percentile(sorted, 0.5), Percentile(sorted, 0.1), Percentile(sorted, 0.9), sorted.Length);
    }

    /// <summary>The value at fraction <paramref name="p"/> of a sorted list, interpolated between neighbours.</summary>
    public static double? Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0)
        {
            return null;
        }

        double at = p * (sorted.Length - 1);
        int low = (int)Math.Floor(at);
        int high = Math.Min(low + 1, sorted.Length - 1);
        return sorted[low] + ((sorted[high] - sorted[low]) * (at - low));
    }
}
