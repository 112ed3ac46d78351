namespace Quandrix.Levels;

/// <summary>Draw what two round friends need to roll together; its buttons let them go and wipe the drawing.</summary>
public sealed class LoveBallBaseCellManager : ThreeDimWorldBaseCellManager
{
    private LoveBallGameController Game => (LoveBallGameController)worldController;

    public void StartGame() => Game.StartGame();

    public void ResetGame() => Game.ResetGame();
}
