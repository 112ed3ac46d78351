namespace Quandrix.Engine.Text;

/// <summary>Where a text sits in its rectangle, row by row from the top left.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
