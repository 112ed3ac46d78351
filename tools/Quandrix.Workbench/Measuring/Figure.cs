namespace Quandrix.Workbench;

/// <summary>A measured value and the most that it may be. One that could not be taken is NaN, and misses its target.</summary>
public sealed record Figure(string Name, double Value, double Target)
{
    public bool IsMet => Value <= Target;

    public string Miss => FormattableString.Invariant($"{Name} FAILED: {(double.IsNaN(Value) ? "nothing to measure it on" : "over its target")} ({Target})");

    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.0}");
}
