/*
 * Puts shopButtonCopy in place of the shop button, first to be dropped and later to be stretched.
 * OnStart copies the button's look, and TakeOver swaps the two at the end of the frame. A drop
 * begins firstTransitions; once ScaleUp has been called, OnFrame passes the shield's scale to the
 * copy until the stretch is large enough for finalTransitions.
 */
namespace Quandrix.Levels;

/// <summary>Give Grandma the bag on the shop button, then stretch it until her shopping fits. The content ends the level.</summary>
public sealed class Level810CellManager : BaseCellManager
{
    public TransitionGroup? useButtonToSolveTransitions;
    public TransitionGroup firstTransitions = null!;
    public TransitionGroup? finalTransitions;
    public Node shopButtonCopy = null!;

    /// <summary>What the fingers really pinch; the copy follows its scale.</summary>
    public Node shield = null!;

    public Node? shopButtonOriginal;
    public bool scaleUp;

    public void ScaleUp() => scaleUp = true;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, _]) return;

        piece.Freeze();
        firstTransitions.Begin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        shopButtonCopy.Active = true;
        shopButtonOriginal = StandIn.Element(Node, "ShopButton");
        // Without a shop button the copy is still shown, but keeps its own look and hears no taps.
        if (shopButtonOriginal is not { } original) return;

        shopButtonCopy.Get<Image>()!.Sprite = original.Get<Image>()!.Sprite;
        (shopButtonCopy.Scale, shopButtonCopy.Size) = (original.Scale, original.Size);
        shopButtonCopy.WorldPosition = original.WorldPosition;
        Run(TakeOver(original));
    }

    protected override void OnFrame()
    {
        if (!scaleUp) return;

        shopButtonCopy.Scale = shield.Scale;
        // Only X decides, and 1.5 itself is not yet enough.
        if (shield.Scale.X <= 1.5f) return;

        // Stops the following, so the group begins once and the copy keeps its last scale.
        scaleUp = false;
        shield.Remove<PinchScale>();
        finalTransitions?.Begin();
    }

    private IEnumerator<Wait> TakeOver(Node original)
    {
        yield return Wait.EndOfFrame;
        StandIn.Replace(original, shopButtonCopy);
        StandIn.HearTaps(shopButtonCopy, useButtonToSolveTransitions);
    }
}
