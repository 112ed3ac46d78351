namespace Quandrix.Levels;

/// <summary>A balloon that is the right choice only once it has been given a piece.</summary>
public sealed class Level276BalloonCheck : LevelListener
{
    public bool selectedOne;

    public void CheckGameWin()
    {
        if (selectedOne) cellManager.Succeed();
        else cellManager.Fail();
    }
}
