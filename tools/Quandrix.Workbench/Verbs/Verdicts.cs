/*
 * Each trial goes through WhyFailed, which turns an exception into text, so one failure is counted
 * and the remaining subjects still run. Judge prints on the calling thread and returns Total's
 * result.
 */
using System.Collections.Concurrent;

namespace Quandrix.Workbench;

/// <summary>Runs many trials side by side and prints a line for each, in order, and the totals.</summary>
internal static class Verdicts
{
    public static int Judge<T>(IEnumerable<T> subjects, Action<T> trial, string passed, bool parallel = true, Action? beforeTotal = null)
    {
        return Judge(subjects, Pass, parallel, beforeTotal);

        string Pass(T subject)
        {
            trial(subject);
            return passed;
        }
    }

    /// <summary>For trials that say themselves how they passed.</summary>
    public static int Judge<T>(IEnumerable<T> subjects, Func<T, string> trial, bool parallel = true, Action? beforeTotal = null)
    {
        var failures = 0;
        var count = 0;
        // With parallel set, trial must tolerate concurrent calls. NoBuffering takes subjects
        // singly rather than in chunks, AsOrdered keeps source order, and NotBuffered releases
        // each result once its turn comes.
        var results = parallel
            ? Partitioner.Create(subjects, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Try).AsSequential()
            : subjects.Select(Try);
        foreach (var (subject, passed, why) in results)
        {
            count++;
            if (why is not null) failures++;
            Console.WriteLine(why is null ? $"{subject} {passed}" : $"{subject} FAILED: {why}");
        }

        // Runs after the loop has drained the lazy query, so every trial has finished and printed.
        beforeTotal?.Invoke();
        return Total(count - failures, failures);

        (T Subject, string Passed, string? Why) Try(T subject)
        {
            var passed = "";
            var why = WhyFailed(() => passed = trial(subject));
            return (subject, passed, why);
        }
    }

    /// <summary>
    /// Two passes and one failure return 1; no trials at all return 0.
    /// </summary>
    public static int Total(int passed, int failed)
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    public static string? WhyFailed(Action trial)
    {
        try
        {
            trial();
            return null;
        }
        catch (Exception error)
        {
            // These two types report only their message; other exceptions keep their type and
            // stack trace.
            return error is WorkbenchException or GestureException ? error.Message : error.ToString();
        }
    }
}
