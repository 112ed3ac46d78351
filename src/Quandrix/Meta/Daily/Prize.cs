namespace Quandrix.Meta;

public enum PrizeKind { BrainPoints, Hints, Skips }

/// <summary>What a reward box or a slice of the wheel pays.</summary>
public readonly record struct Prize(PrizeKind Kind, int Amount);
