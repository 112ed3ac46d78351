namespace Quandrix.Meta;

/// <summary>A popup of a run that offers something for a video. It stays until the video is watched or the offer is declined.</summary>
public abstract class BonusOffer : BaseControls
{
    private bool isAnswered;

    protected abstract RwParameters Placement { get; }

    public void Approve()
    {
        if (isAnswered) return;

        AdsManager.Instance.WatchRewardedAds(Placement.GetWatchRwParams(watched =>
        {
            if (watched && TakeAnswer()) VideoReward.Pay(() => Close(Grant, 0.5f));
        }), true);
    }

    public void Exit()
    {
        if (TakeAnswer()) Close(Decline, 3);
    }

    protected abstract void Grant(BonusLevelManager run);

    protected abstract void Decline(BonusLevelManager run);

    /// <summary>Only the first answer counts: a click between the video and its reward must not undo it.</summary>
    private bool TakeAnswer()
    {
        if (isAnswered) return false;

        isAnswered = true;
        return true;
    }

    private void Close(Action<BonusLevelManager> outcome, float releaseDelay)
    {
        // The popup is gone when its run has ended meanwhile.
        if (!IsAlive) return;

        Node.Active = false;
        Node.ReleaseWithDelay(releaseDelay);
        outcome(BonusLevelManager.Instance);
    }
}
