namespace Quandrix.Meta;

public enum PrizeKind { BrainPoints, Hints, Skips }

/// <summary>What a reward box, a slice of the wheel or a map gift pays.</summary>
public readonly record struct Prize(PrizeKind Kind, int Amount)
{
    /// <summary>A gift of an unknown type is worth nothing.</summary>
    public static Prize Of(Gift gift) => gift.GiftType switch
    {
        Gift.BrainPoints => new(PrizeKind.BrainPoints, gift.Amount),
        Gift.Hints => new(PrizeKind.Hints, gift.Amount),
        Gift.Skips => new(PrizeKind.Skips, gift.Amount),
        _ => default,
    };

    public void Grant()
    {
        switch (Kind)
        {
            case PrizeKind.BrainPoints: GameManager.Instance.AddUserCoin(Amount); break;
            case PrizeKind.Hints: GameManager.Instance.AddUserHint(Amount); break;
            case PrizeKind.Skips: GameManager.Instance.AddUserSkip(Amount); break;
        }
    }
}
