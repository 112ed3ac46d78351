namespace Quandrix.Play;

/// <summary>The first item tapped flies to the left box, the second to the right one; both and their order must be right.</summary>
public sealed class MatchCoupleCellManager : MatchingCellManager
{
    private const float FlightSeconds = 0.1f;
    private const float ReturnSeconds = 0.2f;

    public Node leftBox = null!;
    public Node rightBox = null!;

    /// <summary>The left item, then the right one, counted from 1.</summary>
    public int[] answers = [];

    public Node[] rectTransforms = [];

    private readonly Vector2[] tempPositions = new Vector2[2];
    private readonly int[] tempIndex = new int[2];
    private int counter;
    private Tween? flight;

    public void MoveToTarget(int index)
    {
        if (counter > 1) return;

        // An item caught in mid-air must not take that spot for its place.
        flight?.Complete();
        var item = rectTransforms[index - 1];
        (tempPositions[counter], tempIndex[counter]) = (item.WorldPosition, index);
        counter++;

        if (counter == 1)
        {
            flight = item.MoveToWorld(leftBox.WorldPosition, FlightSeconds);
        }
        else if (index != tempIndex[0])
        {
            flight = item.MoveToWorld(rightBox.WorldPosition, FlightSeconds).Then(CheckOrder);
        }
        else
        {
            flight = item.MoveToWorld(tempPositions[0], FlightSeconds);
            ResetValues();
        }
    }

    public void CheckOrder()
    {
        if (counter == 2) Judge(tempIndex.SequenceEqual(answers));
    }

    public override void Failure()
    {
        base.Failure();
        Run(C_ResetPositions());
    }

    public void ResetValues() => counter = 0;

    public IEnumerator<Wait> C_ResetPositions()
    {
        yield return Wait.Seconds(ReturnSeconds);
        rectTransforms[tempIndex[0] - 1].MoveToWorld(tempPositions[0], ReturnSeconds);
        yield return rectTransforms[tempIndex[1] - 1].MoveToWorld(tempPositions[1], ReturnSeconds).Done;
        ResetValues();
    }
}
