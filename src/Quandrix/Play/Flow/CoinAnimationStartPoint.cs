namespace Quandrix.Play;

/// <summary>The button that rewarded brain points fly out of.</summary>
public enum CoinAnimationStartPoint { INSTA, SHARE, FOLLOW }
