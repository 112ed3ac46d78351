namespace Quandrix.Play;

/// <summary>What level scripts do to their pieces again and again.</summary>
public static class PieceExtensions
{
    /// <summary>Takes away the body, the box collider and the drag handle: the piece stays put and touches nothing more.</summary>
    public static void Freeze(this Node piece) => piece.Freeze<BoxCollider2D>();

    /// <summary>Freezes a piece that has another kind of collider; <see cref="Collider2D"/> stands for any.</summary>
    public static void Freeze<TCollider>(this Node piece) where TCollider : Collider2D
    {
        piece.Remove<Body2D>();
        piece.Remove<TCollider>();
        piece.Remove<Drag>();
    }

    /// <summary>Begins the first transition group on the piece or below it.</summary>
    public static void BeginFirstTransitions(this Node piece) => piece.InChildren<TransitionGroup>()?.Begin();

    /// <summary>Begins the transitions of one child of the piece, the first unless another is named, if it has any.</summary>
    public static void BeginChildTransitions(this Node piece, int child = 0) => piece.Children.ElementAtOrDefault(child).BeginTransitions();

    public static bool IsPlayer(this Node piece) => piece.Tag == AppConstants.TagPlayer;

    public static bool IsTarget(this Node piece) => piece.Tag == AppConstants.TagTarget;

    /// <summary>The number that a piece is named with.</summary>
    public static int Number(this Node piece) => int.Parse(piece.Name, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether the piece belongs to the level on screen, rather than to one that waits or was left.</summary>
    public static bool IsBeingPlayed(this Node piece) => piece.IsAlive && GameManager.Instance.IsBeingPlayed(piece);
}
