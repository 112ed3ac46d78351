namespace Quandrix.Dunmorrow.AssetManagement;

/// <summary>Reports the destruction of its node to whoever keeps a list of such nodes.</summary>
public sealed class MonoTracker : Component
{
    public object? key;

    public event Action<MonoTracker>? OnDestroyed;

    protected override void OnDestroy() => OnDestroyed?.Invoke(this);
}
