namespace Quandrix.Meta;

/// <summary>The reward of a watched video, paid once the video has cleared the screen, or at once if the game is left before that.</summary>
public sealed class VideoReward(Action grant) : Component
{
    public const float Delay = 0.2f;

    public static void Pay(Action grant) => new Node(nameof(VideoReward)).Add(new VideoReward(grant));

    protected override void OnCreate() => Scheduler.AfterReal(Delay, Settle, Node);

    protected override void OnPause(bool paused)
    {
        if (paused) Settle();
    }

    protected override void OnQuit() => Settle();

    private void Settle()
    {
        if (!IsAlive) return;

        this.Print("Ads finished, get reward!");
        Node.Destroy();
        grant();
    }
}
