/*
 * Extends a caller's Random with one-draw choices, so the same seed repeats them.
 */
namespace Quandrix.Workbench;

internal static class RandomChoices
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Weighted<T>(this Random random, params (int Weight, T Choice)[] choices)
    {
        var left = random.Next(choices.Sum(choice => choice.Weight));
        // With weights 30 and 8, a draw of 29 drops below zero at the first choice, and 30 only at
        // the second.
        return Array.Find(choices, choice => (left -= choice.Weight) < 0).Choice;
    }
}
