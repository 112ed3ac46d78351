namespace Quandrix.Levels;

/// <summary>Get two lazy racers over the line. Each answers the chilli and the ice in its own way.</summary>
public sealed class Level36CellManager : BaseCellManager
{
    public Node effectedObjects = null!;
    public Node effectedObjects2 = null!;
    public Node? TransitionMad;
    public Node? TransitionHappy;
    public Node? TransitionWin;
    public bool collisionBool;
    public int xPosForWin;

    public override void NextStepWithInteraction(Node[] gos)
    {
        collisionBool = true;
        if (gos is [var piece, var target] && IdOf(piece) is int id and (0 or 1) && IdOf(target) is 0 or 1) target.BeginChildTransitions(id);
    }

    public void MakeFalseCollisionBool() => collisionBool = false;

    /// <summary>A move is over: the coach gives her verdict, and a piece that touched nothing goes back.</summary>
    public void MoveObjectToFirstPos(Node obj)
    {
        (effectedObjects2.X < xPosForWin ? TransitionMad : TransitionHappy).BeginTransitions();
        if (!collisionBool) obj.BeginChildTransitions();
        if (effectedObjects.X > xPosForWin && effectedObjects2.X > xPosForWin) Finale(0.4f, TransitionWin, 0.8f);
    }

    private static int? IdOf(Node piece) => piece.Get<Level36PlayerScript>()?.playerId;
}
