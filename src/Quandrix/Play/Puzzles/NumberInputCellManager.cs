/*
 * Calls CountStep before reading the entry, so one that yields no number brings neither success
 * nor failure.
 */
namespace Quandrix.Play;

/// <summary>Answer with a number.</summary>
public class NumberInputCellManager : BaseCellManager
{
    public int answer;

    public override void NextStepWithValues(string[] values)
    {
        if (!CountStep() || !TryGetInputValue(out var number, values)) return;

        if (number == answer) Succeed();
        else Fail();
    }
}
