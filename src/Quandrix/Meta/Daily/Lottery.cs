namespace Quandrix.Meta;

/// <summary>A weighted draw: each outcome has as many tickets as its weight.</summary>
public static class Lottery
{
    public static List<T> Tickets<T>(IEnumerable<(T Outcome, int Weight)> rows) =>
        [.. rows.SelectMany(row => Enumerable.Repeat(row.Outcome, Math.Max(row.Weight, 0)))];

    public static T Draw<T>(List<T> tickets)
    {
        Dice.Reseed(Clock.Now.Millisecond);
        return tickets[Dice.Range(0, tickets.Count)];
    }
}
