using SDL;
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>One way to move the phone, with its key and its place on the bar. The key's cap shows an arrow, or a word when it has no angle.</summary>
internal sealed record Movement(string Icon, SDL_Keycode Key, float? ArrowAngle, Action Perform, Func<string> Describe, SKRect Box)
{
    /// <summary>A press on the little phone itself.</summary>
    public static Movement Upright { get; } = new("", SDL_Keycode.SDLK_UNKNOWN, null, Phone.Upright, () => DesktopTexts.Upright, SKRect.Create(16, 16, 136, 136));

    public static IReadOnlyList<Movement> Buttons { get; } =
    [
        new("icon-roll-left", SDL_Keycode.SDLK_LEFT, 180, Phone.RollLeft, () => DesktopTexts.RollLeft, Slot(0)),
        new("icon-roll-right", SDL_Keycode.SDLK_RIGHT, 0, Phone.RollRight, () => DesktopTexts.RollRight, Slot(1)),
        new("icon-face-up", SDL_Keycode.SDLK_UP, -90, Phone.ToggleFaceUp, () => Phone.Tilt == 0 ? DesktopTexts.FaceUp : DesktopTexts.Upright, Slot(2)),
        new("icon-face-down", SDL_Keycode.SDLK_DOWN, 90, Phone.ToggleFaceDown, () => Phone.Tilt == 0 ? DesktopTexts.FaceDown : DesktopTexts.Upright, Slot(3)),
        new("icon-shake", SDL_Keycode.SDLK_SPACE, null, Phone.Shake, () => DesktopTexts.Shake, Slot(4)),
    ];

    public static Movement? Of(SDL_Keycode key) => Buttons.FirstOrDefault(movement => movement.Key == key);

    public static Movement? At(Vector2 screenPoint) =>
        Buttons.Append(Upright).FirstOrDefault(movement => SKRect.Inflate(movement.Box, 5, 12).Contains(screenPoint.X, -screenPoint.Y));

    private static SKRect Slot(int index) => SKRect.Create(168 + (index * 112), 16, 102, 130);
}
