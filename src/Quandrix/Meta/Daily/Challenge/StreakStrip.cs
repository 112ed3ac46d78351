namespace Quandrix.Meta;

/// <summary>Shows how far the challenge's streak has come. Each child is a day, with the marks "Done" and "Today".</summary>
public sealed class StreakStrip : Component
{
    public void ShowDay(int today, bool isWon)
    {
        foreach (var (index, day) in Node.Children.Index())
        {
            day.Find("Done")!.Active = index < (isWon ? today : today - 1);
            day.Find("Today")!.Active = index == today - 1;
        }
    }
}
