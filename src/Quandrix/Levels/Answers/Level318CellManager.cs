namespace Quandrix.Levels;

/// <summary>Knock the magnet off the shelf: it flies to the guest who is a robot.</summary>
public sealed class Level318CellManager : BaseCellManager
{
    /// <summary>The clue that flies.</summary>
    public Node ring = null!;

    public Node? showProof;

    private const float FlightSeconds = 0.7f;

    private static readonly Vector2 landing = new(115, -420);

    private bool foundClue;

    public void RingClicked()
    {
        ring.Active = true;
        ring.ScaleTo(0.5f, FlightSeconds).Eased(Ease.Smooth);
        ring.MoveTo(landing, FlightSeconds).Eased(Ease.Smooth).Then(() => foundClue = true);
    }

    public void Answer(bool correct)
    {
        if (!foundClue) showProof.BeginTransitions();
        else if (correct) NextStep();
        else Failure();
    }
}
