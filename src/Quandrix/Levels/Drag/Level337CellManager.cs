/*
 * Answers a reported pair with one timed sequence: the piece glides to the target, the pictures
 * change colour, and the step is taken.
 */
namespace Quandrix.Levels;

/// <summary>The sun's rays turn a kitten into a lion.</summary>
public sealed class Level337CellManager : BaseCellManager
{
    public Image girl = null!;
    public Image princess = null!;
    public Image hiddenCrown = null!;
    public Image crown = null!;
    public Node speechBubble = null!;
    public Color fadeOutColor;

    private const float ChangeSeconds = 2;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is [var piece, var target]) Run(Transform(piece, target));
    }

    private IEnumerator<Wait> Transform(Node piece, Node target)
    {
        // Takes the piece out of the player's hand before the glide moves it.
        piece.Get<Drag>()?.Interactable = false;
        yield return piece.MoveTo(target.Position, 0.3f).Eased(Ease.Smooth).Done;
        yield return Wait.Seconds(1);
        Change(girl, fadeOutColor);
        Change(hiddenCrown, fadeOutColor);
        Change(crown, Color.White);
        // The four colour changes start together and last 2 s each, so waiting for this one covers
        // them all.
        yield return Change(princess, Color.White).Done;
        speechBubble.Active = false;
        yield return Wait.Seconds(2);
        // Reached about 0.3 + 1 + 2 + 2 = 5.3 s after the contact.
        NextStep();

        static Tween Change(Image image, Color color) => image.ColorTo(color, ChangeSeconds).Eased(Ease.Smooth);
    }
}
