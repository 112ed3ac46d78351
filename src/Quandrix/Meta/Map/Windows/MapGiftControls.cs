/*
 * Shows a gift's picture and amount, then starts the picture's transitions.
 */
namespace Quandrix.Meta;

/// <summary>The window that shows what a map gift held.</summary>
public sealed class MapGiftControls : BaseControls
{
    public Image giftImage = null!;
    public Label giftAmountText = null!;
    public Sprite pointSprite = null!;
    public Sprite hintSprite = null!;
    public Sprite skipSprite = null!;

    public void PlayGiftAnimation(Gift gift)
    {
        // Any type other than Skips and Hints gets the point picture.
        giftImage.Sprite = gift.GiftType switch
        {
            Gift.Skips => skipSprite,
            Gift.Hints => hintSprite,
            _ => pointSprite,
        };
        // An amount of 5 reads "+5", whatever the device's culture.
        giftAmountText.Text = FormattableString.Invariant($"+{gift.Amount}");
        giftImage.Node.BeginTransitions();
    }
}
