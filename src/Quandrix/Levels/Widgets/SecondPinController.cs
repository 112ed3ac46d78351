namespace Quandrix.Levels;

/// <summary>A pin that slides by itself when told to.</summary>
public sealed class SecondPinController : Component
{
    public void StartMove(Vector2 targetDistance, float duration) => Run(MoveCoroutine(targetDistance, duration));

    public IEnumerator<Wait> MoveCoroutine(Vector2 targetDistance, float duration)
    {
        yield return Node.MoveBy(targetDistance, duration).Eased(Ease.Linear).Done;
    }
}
