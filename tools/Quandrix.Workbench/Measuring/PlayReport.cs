namespace Quandrix.Workbench;

/// <summary>What a <see cref="Playthrough"/> hands back from the published game's process.</summary>
internal sealed record PlayReport(List<SceneTimes> Scenes, List<string> Failures, double FirstPassMb, double SecondPassMb, double PeakMb);

/// <summary>The frame times of one level or screen.</summary>
internal sealed record SceneTimes(string Name, int Frames, double MeanMs, double P99Ms, double WorstMs, double OpenMs)
{
    public override string ToString() => FormattableString.Invariant($"{Name,-22} p99 {P99Ms,5:0.0} ms, worst {WorstMs,5:0.0}, mean {MeanMs,4:0.0} over {Frames} frames")
        + (OpenMs > 0 ? FormattableString.Invariant($", opens in {OpenMs:0}") : "");
}
