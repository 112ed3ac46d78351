namespace Quandrix.Engine.Device;

/// <summary>The run's random numbers; the same host seed repeats them exactly.</summary>
public static class Dice
{
    private static readonly PerRun<Random> generator = new(() => new Random(Runtime.Host.Seed));

    public static float Value => generator.Value.NextSingle();

    public static void Reseed(int seed) => generator.Value = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Value.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
