namespace Quandrix.Levels;

/// <summary>Tap everyone who is having lunch, down to the mosquito.</summary>
public sealed class Level31CellManager : ProvenAnswerCellManager
{
    /// <summary>A piece too small to tap, and the button that is laid over it.</summary>
    public Node player = null!;
    public Node playerButton = null!;

    private int emojiCounter;
    private bool isClickedAll;

    protected override bool IsProven => isClickedAll;

    /// <summary>Counts a tap. Content must call it only once for each piece.</summary>
    public void CheckEmoji() => isClickedAll = ++emojiCounter == answer;

    protected override void OnStart()
    {
        base.OnStart();
        playerButton.WorldPosition = player.WorldPosition;
    }
}
