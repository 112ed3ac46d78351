/*
 * Plays its parts by seeking them: TweenPlayer does not advance tweens marked as in a sequence,
 * only the sequence itself, whose Show turns lap and share into a time and hands each part that
 * time less its start. Parts stay sorted by start, and Duration grows to reach the latest end.
 */
namespace Quandrix.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line. Its laps always run forwards.</summary>
public sealed class Sequence(Node? owner = null) : Tween(owner, null, 0, () => _ => { })
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private int currentLap;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays together with the part appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after an interval starts where the interval began.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(DelayedCall(0, action));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration)) throw new ArgumentException("An endless tween cannot be part of a sequence.");

        tween.IsInSequence = true;
        // Goes after the last part that starts no later, so equal starts keep the order added:
        // with starts 0, 1, 1, 3, a new part at 1 takes index 3.
        parts.Insert(parts.FindLastIndex(part => part.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + (float)tween.TotalDuration);
        return this;
    }

    public override void Kill()
    {
        foreach (var part in parts) part.Tween.Kill();
        base.Kill();
    }

    internal override void Rewind()
    {
        base.Rewind();
        currentLap = 0;
        RewindParts();
    }

    private protected override void Show(int lap, float share)
    {
        // A long frame can pass whole laps; each is played to its end, so that its callbacks run,
        // before the parts are rewound. A callback may kill the sequence, hence the IsRunning
        // checks.
        for (; currentLap < lap && IsRunning; currentLap++)
        {
            SeekParts(Duration);
            if (IsRunning) RewindParts();
        }

        SeekParts(share * Duration);
    }

    private void RewindParts() => parts.ForEach(static part => part.Tween.Rewind());

    private void SeekParts(double time)
    {
        for (var i = 0; i < parts.Count && IsRunning; i++) parts[i].Tween.Seek(time - parts[i].Start);
    }
}
