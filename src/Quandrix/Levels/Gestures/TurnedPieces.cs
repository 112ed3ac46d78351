namespace Quandrix.Levels;

/// <summary>Tests on the angle of a piece that the player twists.</summary>
public static class TurnedPieces
{
    /// <summary>Whether the piece is less than so many degrees off an angle, however many whole turns it has made.</summary>
    public static bool IsTurnedTo(this Node piece, float angle, float within) => MathF.Abs(Angles.Between(piece.Angle, angle)) < within;
}
