/*
 * SetNumberOnObject puts a numbered box on the tapped piece, adds the piece's own number to
 * orderList and calls NextStep, which checks it against the same position in answer. A mismatch
 * starts over at once; when CountStep returns true, the whole order is compared before the finale.
 */
namespace Quandrix.Play;

/// <summary>Tap the pieces, each named with a number, in the right order.</summary>
public class OrderedInputCellManager : BaseCellManager
{
    public List<int> answer = [];
    public Template numberBoxPrefab = null!;
    public Node? hideText;
    public float finalTranstionStartTime = 0.5f;
    public float finalTranstionEndTime = 0.5f;
    public Node? finalTransitionObject;

    private readonly List<int> orderList = [];
    private readonly List<Node> numberBoxList = [];
    private int order;

    public void SetNumberOnObject(Node button)
    {
        // A stray tap during the pay-off would otherwise turn a right answer into a wrong one.
        if (IsComplete || button.InChildren<Label>() is not null) return;

        order++;
        var box = numberBoxPrefab.Instantiate(button);
        box.InChildren<Label>()!.Text = $"{order}";
        numberBoxList.Add(box);
        orderList.Add(button.Number());
        NextStep();
    }

    public override void NextStep()
    {
        if (!IsComplete)
        {
            // The bounds are tested before either list is read. With answer 3, 1 and stepSize 0, a
            // first tap on piece 1 compares 1 with 3 and starts over.
            if (stepSize >= Math.Min(orderList.Count, answer.Count) || orderList[stepSize] != answer[stepSize])
            {
                StartOver();
                return;
            }

            hideText?.Active = false;
        }

        if (!CountStep()) return;

        Log.Info(string.Concat(answer.Zip(orderList, (expected, tapped) => $"{expected} == {tapped}  ---")));
        if (answer.SequenceEqual(orderList)) C_FinalTransition();
        else StartOver();
    }

    public void C_FinalTransition() => Finale(finalTranstionStartTime, finalTransitionObject, finalTranstionEndTime);

    private void StartOver()
    {
        orderList.Clear();
        // The boxes linger for a second, but the list is emptied now, so a new round never touches
        // them.
        numberBoxList.ForEach(box => box.Destroy(afterSeconds: 1));
        numberBoxList.Clear();
        order = stepSize = 0;
        Fail();
        hideText?.Active = true;
    }
}
