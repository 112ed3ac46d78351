namespace Quandrix.Levels;

/// <summary>Line up the traders so that each wants what the one before offers, then ring the bell.</summary>
public sealed class Level1045CellManager : BaseCellManager
{
    /// <summary>The pieces in their right order, from the left.</summary>
    public Node[] dominos = [];

    public TransitionGroup finalTransitions = null!;
    public bool solved;
    public bool correctOrder;

    public void StartButton()
    {
        if (solved) return;

        correctOrder = dominos.Zip(dominos.Skip(1)).All(pair => pair.First.WorldPosition.X <= pair.Second.WorldPosition.X);
        if (!correctOrder)
        {
            Fail();
            return;
        }

        solved = true;
        foreach (var domino in dominos) domino.Get<Image>()?.Touchable = false;
        finalTransitions.Begin();
    }
}
