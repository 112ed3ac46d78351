namespace Quandrix.Levels;

/// <summary>Keeps a row of dragged pieces from hiding each other.</summary>
public sealed class TidyRow : Component
{
    /// <summary>Glides the children to the row's first places, in the order in which they stand now.</summary>
    public void Tidy()
    {
        var places = Node.Children.Select(piece => piece.Home).OrderBy(place => place.X);
        foreach (var (piece, place) in Node.Children.OrderBy(piece => piece.X).Zip(places)) piece.MoveTo(place, 0.25f).Eased(Ease.OutCubic);
    }
}
