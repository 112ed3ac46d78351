namespace Quandrix.Levels;

/// <summary>One cover strip and the roller's way along it.</summary>
/// <param name="direction">N, E, S or W; none for a strip that fills from no side.</param>
/// <param name="scale">The strip's length as a share of the hidden picture's height.</param>
public readonly record struct SegmentProperties(
    int segmentId, Image segmentImage, float height, float width, char direction, Vector2 startPoint, Vector2 endPoint, float angle, float scale)
{
    public bool IsHorizontal => direction is 'E' or 'W';
}
