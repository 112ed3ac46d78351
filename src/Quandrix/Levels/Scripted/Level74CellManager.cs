namespace Quandrix.Levels;

/// <summary>Runs the years from the day the jug was buried up to the present one.</summary>
public sealed class Level74CellManager : Component
{
    public int start;
    public int end;
    public Label countText = null!;

    public void StartCountDown()
    {
        end = Clock.SteadyNow.Year;
        Tween.Value(start, end, 1, ShowYear, Node);
    }

    private void ShowYear(float year)
    {
        start = (int)MathF.Round(year);
        countText.Text = start.Digits();
    }
}
