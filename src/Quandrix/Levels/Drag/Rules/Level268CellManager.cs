namespace Quandrix.Levels;

/// <summary>Line up the pencil family by age. A placed pencil can be taken back until the row is full.</summary>
public sealed class Level268CellManager : SlotCellManager
{
    /// <summary>An undo button for each piece.</summary>
    public Node[] buttonList = [];

    /// <summary>The picture of each slot.</summary>
    public Image[] imageList = [];

    /// <summary>The number of the piece that belongs in each slot.</summary>
    public int[] answerList = [];

    /// <summary>The number of the piece that lies in each slot; 0 for none.</summary>
    public int[] tmpAnswers = [];

    // The slots' colliders come before the pieces' in boxColliders.
    private const int SlotCount = 3;

    private static readonly Color filled = Color.FromBytes(200, 200, 200);

    /// <summary>Takes the piece of that number out of its slot.</summary>
    public void ResetPosition(int index)
    {
        buttonList[index - 1].Active = false;
        SendBack(index - 1, GlideSeconds).Then(() =>
        {
            boxColliders[SlotCount + index - 1].Enabled = true;
            dragList[index - 1].Enabled = true;
            var slot = Array.IndexOf(tmpAnswers, index);
            if (slot < 0)
            {
                stepSize = 0;
                StartOver(GlideSeconds);
                return;
            }

            stepSize--;
            tmpAnswers[slot] = 0;
            boxColliders[slot].Enabled = true;
            imageList[slot].Color = Color.White;
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        EmptySlots();
    }

    protected override void OnPlaced(Node piece, Node slot)
    {
        tmpAnswers[slot.Number() - 1] = piece.Number();
        buttonList[piece.Number() - 1].Active = true;
        imageList[slot.Number() - 1].Color = filled;
    }

    protected override void Judge()
    {
        // An undo after the verdict would take a step from a count that has started again.
        HideUndoButtons();
        if (tmpAnswers.SequenceEqual(answerList))
        {
            SucceedAfter(0.5f);
            return;
        }

        Failure();
        StartOver(GlideSeconds);
    }

    protected override void ClearAnswer()
    {
        // Once more, for a spare piece that was moved while the others flew back.
        SendAllBack(GlideSeconds);
        EmptySlots();
    }

    private void EmptySlots()
    {
        tmpAnswers = new int[playerTransforms.Length];
        HideUndoButtons();
        foreach (var image in imageList) image.Color = Color.White;
    }

    private void HideUndoButtons() => Array.ForEach(buttonList, button => button.Active = false);
}
