/*
 * Looks up each text by its key through Translations.Get, with the English words as the second
 * argument. These are properties, so the lookup runs at each read: BarLook.Still takes fresh words
 * at every step of the bar, and a changed word makes a different look and so a new picture.
 */
namespace Quandrix.Desktop;

/// <summary>What the window itself says, in the game's language.</summary>
internal static class DesktopTexts
{
    public static string RollLeft => Translations.Get("PhoneBar_RollLeft", "Roll the phone left");
    public static string RollRight => Translations.Get("PhoneBar_RollRight", "Roll the phone right");
    public static string FaceUp => Translations.Get("PhoneBar_FaceUp", "Lay the phone face up");
    public static string FaceDown => Translations.Get("PhoneBar_FaceDown", "Lay the phone face down");
    public static string Upright => Translations.Get("PhoneBar_Upright", "Hold the phone upright");
    public static string Shake => Translations.Get("PhoneBar_Shake", "Shake the phone");
    public static string SpaceKey => Translations.Get("PhoneBar_SpaceKey", "Space");
    public static string Pinch => Translations.Get("PhoneBar_Pinch", "Wheel: pinch");
    public static string Twist => Translations.Get("PhoneBar_Twist", "Right-drag: twist");
    public static string TwoFingers => Translations.Get("PhoneBar_TwoFingers", "Ctrl-drag: two fingers");
    /// <summary>
    /// Notices appear in a bubble that can take several lines, so BarPainter.Overflowing does not
    /// check them.
    /// </summary>
    public static string Copied => Translations.Get("Notice_Copied", "Copied to the clipboard.");
    public static string CannotOpen => Translations.Get("Notice_CannotOpen", "This link cannot be opened.");
}
