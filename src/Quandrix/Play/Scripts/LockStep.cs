namespace Quandrix.Play;

/// <summary>Keeps fingers off the level from now on, so that nothing can spoil its pay-off.</summary>
[Verb("lock")]
public sealed class LockStep : Step
{
    public static void Lock(Node piece)
    {
        if (piece.IsBeingPlayed()) new Node("Lock", GameManager.Instance.PlayedLevel).Add<InputBlocker>();
    }

    public override void Run(StepContext context) => Lock(context.Subject);
}
