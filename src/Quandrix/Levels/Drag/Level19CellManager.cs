/*
 * Counts both dropped pairs and calls of NextStep, and plays one closing sequence when the count
 * is full. Either way leads to OnComplete, which starts CalmDown; that routine silences the
 * crying, begins the final transitions and then succeeds.
 */
namespace Quandrix.Levels;

/// <summary>Let the snow in and sit the crying penguin chick in it.</summary>
public sealed class Level19CellManager : DropCountCellManager
{
    public float finalTranstionStartTime = 3;
    public float finalTranstionEndTime = 3;
    public Node? finalTransitions;
    public Tap windowFingerTap = null!;
    public AudioSource parrotSfx = null!;
    public Node babyCryAudioClip = null!;
    public Node babyHappyAudioClip = null!;

    private Routine? calming;

    /// <summary>
    /// Only counts the step; when it fills the count, CalmDown ends the level later.
    /// </summary>
    public override void NextStep()
    {
        if (CountStep()) OnComplete();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The tap that opened the level must not reach the window.
        After(1, () => windowFingerTap.Enabled = true);
    }

    protected override void OnDrop(Node piece, Node target)
    {
        LogContact(piece, target);
        // Both nodes lose body and collider, so this pair cannot report a second contact.
        EndContacts<Collider2D>(piece, target);
    }

    /// <summary>
    /// Later reports can call this again; the stored routine keeps the sequence from starting
    /// twice.
    /// </summary>
    protected override void OnComplete() => calming ??= Run(CalmDown());

    private IEnumerator<Wait> CalmDown()
    {
        babyCryAudioClip.Active = false;
        parrotSfx.Volume = 0;
        yield return Wait.Seconds(finalTranstionStartTime);
        finalTransitions.BeginTransitions();
        yield return Wait.Seconds(0.5f);
        babyHappyAudioClip.Active = true;
        // With the default times, success comes 3 + 0.5 + 3 = 6.5 s after the start.
        yield return Wait.Seconds(finalTranstionEndTime);
        Succeed();
        babyHappyAudioClip.Active = false;
    }
}
