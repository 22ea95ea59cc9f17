namespace Kelmora.Playtest;

/// <summary>Repeated measurements of one thing, in order from the least.</summary>
internal sealed record Samples(double[] Sorted)
{
    public double Median => Batch.Median(Sorted);

    /// <summary>The least and the greatest, which show how noisy a shared machine was.</summary>
    public string Spread => $"{Sorted[0]:G3} to {Sorted[^1]:G3}";

    public double Percentile(int percent) => Sorted[(Sorted.Length - 1) * percent / 100];

    public Samples Scaled(double factor) => new([.. Sorted.Select(sample => sample * factor)]);
}
