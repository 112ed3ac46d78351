/*
 * Two flags hold what is alight, and each contact is matched by the names of its nodes. The match
 * is lit at its box, the match lights the candle, and only the candle may light the lamp and the
 * stove, which count as steps. Pairs that fit no case do nothing. Reset returns the flags and the
 * count to the beginning.
 */
namespace Quandrix.Levels;

/// <summary>A yawn is passed from the book to Dad, to the kitten, and only from there to the twins.</summary>
public sealed class Level303CellManager : BaseCellManager
{
    public TransitionGroup lightMatchTransitions = null!;
    public TransitionGroup lightCandleTransitions = null!;
    public TransitionGroup lightGasLampTransitions = null!;
    public TransitionGroup lightGasStoveTransitions = null!;
    public TransitionGroup resetMatchTransitions = null!;
    public TransitionGroup resetTransitions = null!;
    public TransitionGroup finalTransitions = null!;
    public bool isMatchLighted;
    public bool isCandleLighted;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, var target]) return;

        switch (piece.Name, target.Name)
        {
            case ("MatchStick", "MatchBox") when !isMatchLighted:
                lightMatchTransitions.Begin();
                isMatchLighted = true;
                break;
            // A lit match used directly fails and goes out, so it has to visit the box again. A
            // candle that already burns stays lit.
            case ("MatchStick", "GasLamp" or "GasStove") when isMatchLighted:
                resetMatchTransitions.Begin();
                isMatchLighted = false;
                Failure();
                break;
            // The match keeps burning here, so touching the lamp or the stove with it still fails
            // until Light clears its flag.
            case ("MatchStick", "Candle") when isMatchLighted:
                isCandleLighted = true;
                lightCandleTransitions.Begin();
                break;
            case ("Candle", "GasLamp") when isCandleLighted:
                Light(lightGasLampTransitions);
                break;
            case ("Candle", "GasStove") when isCandleLighted:
                Light(lightGasStoveTransitions);
                break;
        }
    }

    public void Reset()
    {
        resetTransitions.Begin();
        stepSize = 0;
        isMatchLighted = isCandleLighted = false;
    }

    private void Light(TransitionGroup transitions)
    {
        transitions.Begin();
        // With the flag down, the match can touch the lamp or stove without a failure. The
        // candle's flag stays up for the other one.
        isMatchLighted = false;
        if (CountStep()) Finale(0.75f, finalTransitions.Node, 0.75f);
    }
}
