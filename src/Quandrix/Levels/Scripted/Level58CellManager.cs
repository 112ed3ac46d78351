/*
 * Keeps each target popping up by a routine that starts itself again through PlaceTarget, until
 * the level stops counting or the target is gone. A round takes a free position, raises the
 * target, lowers it and gives the position back. Taps only change stepSize, the label and the look
 * of the target, so a tapped one keeps its position until its own routine hides it.
 */
namespace Quandrix.Levels;

/// <summary>Carrots and impostors pop out of the holes: pull six carrots without touching an impostor.</summary>
public sealed class Level58CellManager : BaseCellManager
{
    private const int Hits = 6;
    private const int Nowhere = Level58Target.Nowhere;
    private const float UpHeight = -100;
    private const float DownHeight = -450;

    public Label stepText = null!;
    public Vector3[] positions = [];
    public Level58Target[] targets = [];

    private readonly Lock locker = new();

    public void TrueTarget(Level58Target target)
    {
        NextStep();
        Score(target);
    }

    public void FalseTarget(Level58Target target)
    {
        stepSize = 0;
        Score(target);
    }

    /// <summary>The first free position from the candidate on, or from a random one when that is negative; -1 when all are taken.</summary>
    public int RandomPlaceIndex(int candidate)
    {
        if (candidate < 0) candidate = Dice.Range(0, positions.Length);
        // Wraps round the end: with 5 positions and candidate 3 it tries 3, 4, 0, 1, 2. The
        // explicit default is needed because the usual 0 would be a real position.
        return Enumerable.Range(candidate, positions.Length)
            .Select(index => index % positions.Length)
            .FirstOrDefault(index => !targets.Any(target => target.currentPositionIndex == index), Nowhere);
    }

    public void PlaceTarget(Level58Target? target)
    {
        if (IsCounting && target is { IsAlive: true, rect.Parent: { } holder }) Run(PopUp(target, holder));
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var target in targets) After(Dice.Value, () => PlaceTarget(target));
    }

    private IEnumerator<Wait> PopUp(Level58Target target, Node holder)
    {
        if (TakePlace(target, holder))
        {
            var rest = Dice.Value * 1.5f;
            Log.Info(FormattableString.Invariant($"{holder.Name} + {rest}"));
            yield return target.rect.MoveYTo(UpHeight, 0.5f).Eased(Ease.Smooth).Done;
            yield return Wait.Seconds(Dice.Value + 0.5f);
            yield return target.rect.MoveYTo(DownHeight, 0.3f).Eased(Ease.Smooth).Done;
            lock (locker) target.Hide();
            // The position is already free during this rest, so another target may come up there.
            yield return Wait.Seconds(rest);
        }
        else
        {
            // This only sees that a position is free and does not take it. If another target is
            // quicker, the next round ends up waiting here again.
            yield return Wait.Until(() => RandomPlaceIndex(0) != Nowhere);
        }

        PlaceTarget(target);
    }

    private bool TakePlace(Level58Target target, Node holder)
    {
        // Searching and showing share one lock, so that two targets cannot be given the same
        // position.
        lock (locker)
        {
            var index = RandomPlaceIndex(Nowhere);
            if (index == Nowhere) return false;

            (holder.X, holder.Y, holder.Z) = (positions[index].X, positions[index].Y, positions[index].Z);
            target.Show(index);
            return true;
        }
    }

    private void Score(Level58Target target)
    {
        stepText.Text = (Hits - stepSize).Digits();
        target.Tapped();
    }
}
