namespace Quandrix.Play;

/// <summary>Begins another piece's transitions at a swipe with several fingers.</summary>
public sealed class MultiSwipeListener : LevelListener
{
    public Node? targetObject;

    public void OnMultiSwipe()
    {
        this.Print("Burda");
        targetObject.BeginTransitions();
    }
}

/// <summary>Begins every transition group on its piece and below it, at the first pinch.</summary>
public sealed class OnPinch : Component
{
    public bool isPinched;

    public void OnPinchAction()
    {
        if (isPinched) return;

        foreach (var group in Node.AllInChildren<TransitionGroup>().ToArray())
        {
            isPinched = true;
            group.Begin();
        }

        Log.Info("burdaaaa");
    }
}

/// <summary>Begins its piece's first transition group whenever a finger selects it.</summary>
public sealed class OnFingerSelected : Component
{
    public void OnFingerSelectedAction() => Node.BeginFirstTransitions();
}
