namespace Quandrix.Levels;

/// <summary>What a stroke has to do.</summary>
public enum DRAW_COMPLETE_MODE
{
    None,

    /// <summary>Join the targets in order, from either end, and stop on the last.</summary>
    StartToFinish,

    /// <summary>Pass every target, keep within the limits and come back to the beginning.</summary>
    Circular,

    /// <summary>Pass every target and keep within the limits; it may end anywhere.</summary>
    CircularStartToFinish,

    /// <summary>Close a loop that lines up with the first target.</summary>
    CircularAndInLineWithTarget,
}

public enum DRAW_COMPLETE_STATE { None, InputStarted, InputSuccess, InputFailed, TargetsCollected, SuccessFinal, FailureFinal, Final, Interrupted }
