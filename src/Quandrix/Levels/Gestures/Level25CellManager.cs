namespace Quandrix.Levels;

/// <summary>Pull a cloud down to the ground, where it is fog to hide in, before Mia has counted to a hundred.</summary>
public sealed class Level25CellManager : BaseCellManager
{
    private const float Floor = -550;
    private const int Found = 100;

    /// <summary>The flying piece.</summary>
    public Node Drone = null!;

    public Node? transitionsObject;

    /// <summary>Mia's count, which shows the last three numbers she has said.</summary>
    public Label? count;

    public int countFrom = 85;
    public float secondsANumber = 1.4f;

    /// <summary>She reaches a hundred and peeks.</summary>
    public TransitionGroup? peek;

    /// <summary>She covers her eyes again and starts the count over, unless the elephant has hidden meanwhile.</summary>
    public TransitionGroup? again;

    public float peekSeconds = 3;

    private bool isHidden;

    public void CheckIfDroneOnFloor()
    {
        if (Drone.Y >= Floor) return;

        Log.Info("Yerdeeeeeeeee");
        isHidden = true;
        transitionsObject.BeginTransitions();
        NextStep();
    }

    public override void NextStep()
    {
        if (CountStep()) Finale(0, null, 2.4f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (count is not null) Run(Counting());
    }

    private IEnumerator<Wait> Counting()
    {
        while (!isHidden)
        {
            for (var number = countFrom; number < Found && !isHidden; number++)
            {
                count!.Text = string.Join(" ", Enumerable.Range(number - 2, 3).Select(static said => $"{said}..."));
                yield return Wait.Seconds(secondsANumber);
            }

            if (isHidden) yield break;

            peek?.Begin();
            Fail();
            yield return Wait.Seconds(peekSeconds);
            if (!isHidden) again?.Begin();
        }
    }
}
