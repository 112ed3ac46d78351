/*
 * Holds the words, the phone's pose and the highlighted movements of one bar picture as a value,
 * so that comparing two looks tells whether to repaint.
 */
namespace Quandrix.Desktop;

/// <summary>Everything that the bar's picture depends on.</summary>
internal readonly record struct BarLook(string Pinch, string Twist, string TwoFingers, string SpaceKey)
{
    public static BarLook Still => new(DesktopTexts.Pinch, DesktopTexts.Twist, DesktopTexts.TwoFingers, DesktopTexts.SpaceKey);

    public float Roll { get; init; }
    public float Tilt { get; init; }
    public float Swing { get; init; }
    public Movement? Hovered { get; init; }
    public Movement? Lit { get; init; }
}
