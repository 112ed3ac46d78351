namespace Quandrix.Engine.Animation;

/// <summary>Steps all tweens, oldest first.</summary>
internal sealed class TweenPlayer : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    public Phase Phase => Phase.Animation;

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(Node node, string? property) =>
        tweens.FindAll(tween => tween.Node == node && tween.IsRunning && (property is null || tween.Property == property));

    /// <summary>Kills the tweens under way that would fight a beginning one.</summary>
    public void Replace(Tween beginner)
    {
        if (beginner.Node is null) return;

        foreach (var rival in Of(beginner.Node, beginner.Property))
        {
            if (rival.HasBegun) rival.Kill();
        }
    }

    public void Step()
    {
        // Tweens made by callbacks wait for the next frame, so a chain of them cannot run away.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.Node is { IsAlive: false }) tween.Kill();
                else if (!tween.IsInSequence) tween.Advance();
            }
            catch (Exception error)
            {
                Log.Exception(error, tween.Node);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
