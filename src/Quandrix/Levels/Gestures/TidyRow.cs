namespace Quandrix.Levels;

/// <summary>
/// Keeps a row of dragged pieces in order. A held piece opens a gap at the place nearest to it, the others close up round
/// that gap, and a dropped piece takes the gap, even when it was let go over another piece.
/// </summary>
public sealed class TidyRow : Component
{
    private const float GlideSeconds = 0.2f;

    private Dictionary<Node, Vector2> aims = [];
    private Node? lastHeld;
    private int heldPlace = -1;

    /// <summary>Glides every piece to its place, the one just let go to the place nearest to where it was let go.</summary>
    public void Tidy()
    {
        Arrange(lastHeld is { IsAlive: true } && lastHeld.Parent == Node ? lastHeld : null, isHeld: false);
        (lastHeld, aims, heldPlace) = (null, [], -1);
    }

    protected override void OnFrame()
    {
        if (Node.Children.FirstOrDefault(static piece => piece.Get<Drag>() is { IsDragging: true }) is not { } held) return;

        lastHeld = held;
        Arrange(held, isHeld: true);
    }

    private void Arrange(Node? chosen, bool isHeld)
    {
        var places = Node.Children.Select(static piece => piece.Home).OrderBy(static place => place.X).ToList();
        var others = Node.Children.Where(piece => piece != chosen).OrderBy(piece => aims.GetValueOrDefault(piece, piece.Position).X).ToList();
        if (chosen is not null) others.Insert(heldPlace = PlaceOf(places, chosen.X), chosen);

        foreach (var (piece, place) in others.Zip(places))
        {
            if (piece == chosen && isHeld) continue;
            if (isHeld && aims.TryGetValue(piece, out var aim) && aim == place) continue;

            aims[piece] = place;
            piece.MoveTo(place, GlideSeconds).Eased(Ease.OutCubic);
        }
    }

    // The nearest place; halfway between two, the piece keeps the one it had.
    private int PlaceOf(List<Vector2> places, float x)
    {
        var nearest = places.IndexOf(places.MinBy(place => MathF.Abs(place.X - x)));
        var isTie = heldPlace >= 0 && heldPlace < places.Count && MathF.Abs(places[heldPlace].X - x) - MathF.Abs(places[nearest].X - x) < 1;
        return isTie ? heldPlace : nearest;
    }
}
