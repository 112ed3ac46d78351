namespace Quandrix.Workbench;

public static class Samples
{
    /// <summary>The smallest sample that at least that share of all samples does not exceed; NaN when there are none.</summary>
    public static double Percentile(IEnumerable<double> samples, int percent) =>
        samples.Order().ToArray() is { Length: > 0 } sorted ? sorted[(((sorted.Length * percent) + 99) / 100) - 1] : double.NaN;
}
