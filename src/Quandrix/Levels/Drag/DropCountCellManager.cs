namespace Quandrix.Levels;

/// <summary>A level that counts the contacts of its dragged pieces; each level says what a contact does and how it ends.</summary>
public abstract class DropCountCellManager : BaseCellManager
{
    /// <summary>Whether a report that is not a piece and a target still counts.</summary>
    protected virtual bool CountsAnyReport => true;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsCounting)
        {
            if (gos is [var piece, var target]) OnDrop(piece, target);
            if (gos.Length == 2 || CountsAnyReport) CountStep();
        }

        if (IsComplete) OnComplete();
    }

    /// <summary>Leaves the piece where it is and plays its transitions.</summary>
    protected static void Settle(Node piece)
    {
        piece.Freeze();
        piece.BeginTransitions();
    }

    /// <summary>Freezes a piece with any kind of collider and takes its listener away too.</summary>
    protected static void Retire(Node piece)
    {
        piece.Freeze<Collider2D>();
        piece.Remove<CollisionEnterListener>();
    }

    /// <summary>The piece touches nothing more, but can still be dragged.</summary>
    protected static void EndContacts<TCollider>(params Node[] pieces) where TCollider : Collider2D
    {
        foreach (var piece in pieces)
        {
            piece.Remove<Body2D>();
            piece.Remove<TCollider>();
        }
    }

    /// <summary>A contact that is about to be counted.</summary>
    protected virtual void OnDrop(Node piece, Node target) => Settle(piece);

    /// <summary>Runs after every report that finds the count full. A level that leaves it empty is ended by its content.</summary>
    protected virtual void OnComplete() { }
}
