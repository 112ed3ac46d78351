/*
 * Moves one roller through its states by routines that the level starts and then watches through
 * currentRollerState. TakePosition brings it to a strip and ends InPosition, from where Roll may
 * start; FakeTakePosition goes there and back. Each of these ignores a call made in an unsuitable
 * state. A roll announces RollEnding early, and from then on it leaves the position alone, so that
 * the next TakePosition can overlap its end.
 */
namespace Quandrix.Levels;

public enum RollerState { None, MovingToNextPosition, InPosition, Rolling, RollEnding, Finalized }

/// <summary>A roller that goes to a strip and rolls it away. Unturned, it faces down the screen.</summary>
public class RollerController : Component
{
    private const float HesitationSeconds = 0.5f;

    /// <summary>Turns to face along each strip.</summary>
    public bool isRotated = true;

    public AudioSource? audioPlayer;

    /// <summary>Where the rolling sound's ending begins; 0 when it has none.</summary>
    public float clipEndingTimeInSeconds;

    public RollerState currentRollerState;
    public float currentAngle;

    private float width => Node.Size.X;
    private float height => Node.Size.Y;

    public void TakePosition(SegmentProperties segment, float duration)
    {
        if (currentRollerState is RollerState.None or RollerState.RollEnding) Run(MoveToNextSegment(segment.startPoint, segment.angle, duration));
    }

    /// <summary>Goes to the strip, thinks better of it and comes back.</summary>
    public void FakeTakePosition(SegmentProperties segment, float duration)
    {
        if (currentRollerState == RollerState.None) Run(TakePositionAndGoBack(segment.startPoint, segment.angle, duration));
    }

    public void Roll(SegmentProperties segment, float duration)
    {
        if (currentRollerState == RollerState.InPosition) Run(RollCoroutine(segment, duration));
    }

    public IEnumerator<Wait> MoveToNextSegment(Vector2 targetLocalPosition, float targetAngle, float duration)
    {
        currentRollerState = RollerState.MovingToNextPosition;
        yield return Glide(targetLocalPosition, isRotated ? targetAngle : null, duration);
        // Recorded even when the roller does not turn.
        currentAngle = targetAngle;
        currentRollerState = RollerState.InPosition;
    }

    public IEnumerator<Wait> TakePositionAndGoBack(Vector2 targetLocalPosition, float targetAngle, float duration)
    {
        // Read before the first glide, as the way back needs it. currentAngle is left unchanged
        // here, so it still holds the angle to return to.
        var home = Node.Position;
        currentRollerState = RollerState.MovingToNextPosition;
        yield return Glide(targetLocalPosition, targetAngle, duration);
        yield return Wait.Seconds(HesitationSeconds);
        yield return Glide(home, currentAngle, duration);
        currentRollerState = RollerState.InPosition;
    }

    public virtual IEnumerator<Wait> RollCoroutine(SegmentProperties segment, float duration)
    {
        var seconds = segment.scale * duration;
        var way = segment.endPoint - segment.startPoint;
        // Half of the roller's extent along the strip. A turned roller always has its height along
        // the way; an unturned one on a horizontal strip has its width there.
        var reach = (segment.IsHorizontal && !isRotated ? width : height) / 2;
        // Once true, this routine no longer sets position or state, which may by then belong to
        // the move to the next strip.
        var hasEnded = false;
        currentRollerState = RollerState.Rolling;
        StartPlayingAudio();
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            if (!hasEnded) Node.Position = segment.startPoint + (way * elapsed / seconds);
            // The share of the strip still ahead, measured along the way only. From (0, 0) to (0,
            // -200), a roller at (0, -150) gives 10000 / 40000 = 0.25, or 50 units, which ends the
            // roll for a roller 100 high.
            var remaining = Vector2.Dot(segment.endPoint - Node.Position, way) / way.LengthSquared();

            // A roller on its way to the next strip must not cover this one again.
            segment.segmentImage.FillAmount = Math.Min(segment.segmentImage.FillAmount, remaining);
            if (!hasEnded && remaining * way.Length() <= reach) (hasEnded, currentRollerState) = (true, RollerState.RollEnding);
            yield return Wait.Frame;
        }

        // A quick roll can step right over the last stretch.
        if (!hasEnded) currentRollerState = RollerState.RollEnding;
        // The last frame falls short of the end, and a roller that stayed at its reach would leave
        // a remnant, so the strip is emptied outright.
        segment.segmentImage.FillAmount = 0;
        StopPlayingAudio();
    }

    public virtual void StartPlayingAudio()
    {
        audioPlayer?.Loop = true;
        audioPlayer?.Play();
    }

    public virtual void StopPlayingAudio()
    {
        if (clipEndingTimeInSeconds == 0)
        {
            audioPlayer?.Stop();
            return;
        }

        // Looping goes off before the jump, so that the ending plays out once instead of starting
        // the clip over.
        audioPlayer?.Loop = false;
        audioPlayer?.PlayFrom(clipEndingTimeInSeconds);
    }

    /// <summary>
    /// The returned wait is that of the move alone; the turn is given the same seconds to end with
    /// it. A null angle leaves the roller's rotation as it is.
    /// </summary>
    private Wait Glide(Vector2 position, float? angle, float seconds)
    {
        if (angle is { } degrees) Node.TurnTo(degrees, seconds).Eased(Ease.Linear);
        return Node.MoveTo(position, seconds).Eased(Ease.Linear).Done;
    }
}
