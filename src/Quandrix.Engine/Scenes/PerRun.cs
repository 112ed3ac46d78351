using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Scenes;

/// <summary>
/// A static variable that belongs to the current <see cref="Runtime"/>, so that a new run starts with nothing
/// left over and runs on different threads never meet. All mutable static state is kept in these.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Cell.Value!;
        set => Cell.Value = value;
    }

    private StrongBox<T> Cell
    {
        get
        {
            var cells = Runtime.Current.Cells;
            if (!cells.TryGetValue(this, out var cell)) cells[this] = cell = new StrongBox<T>(initial is null ? default! : initial());
            return (StrongBox<T>)cell;
        }
    }
}
