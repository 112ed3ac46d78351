namespace Quandrix.Play;

/// <summary>Four places are numbered by tapping them; the fourth tap has the order judged.</summary>
public sealed class MatchWaysCellManager : MatchingCellManager
{
    private const int Places = 4;
    private const float ClearSeconds = 0.2f;

    /// <summary>The markers 1 to 4.</summary>
    public Node[] numbers = [];

    public Node[] numbersPositions = [];

    /// <summary>The places in the right order, counted from 1.</summary>
    public int[] answers = [];

    private readonly List<int> tmpOrderList = [];

    public void Click(int order)
    {
        if (tmpOrderList.Count >= Places || tmpOrderList.Contains(order)) return;

        var marker = numbers[tmpOrderList.Count];
        marker.WorldPosition = numbersPositions[order - 1].WorldPosition;
        marker.Active = true;
        tmpOrderList.Add(order);
        CheckWays();
    }

    public void CheckWays()
    {
        if (tmpOrderList.Count == Places) Judge(tmpOrderList.SequenceEqual(answers));
    }

    public override void Failure()
    {
        base.Failure();
        Run(C_Clear());
    }

    public IEnumerator<Wait> C_Clear()
    {
        yield return Wait.Seconds(ClearSeconds);
        Clear();
    }

    public void Clear()
    {
        foreach (var marker in numbers) marker.Active = false;
        Reset();
    }

    public void Reset() => tmpOrderList.Clear();
}
