namespace Quandrix.Levels;

/// <summary>Acts the first time its piece touches the one of a given name.</summary>
public sealed class Level336CollisionController : Component
{
    public string targetName = "";
    public ContentEvent action = new();

    protected override void OnContactBegin(Node other)
    {
        if (other.Name != targetName) return;

        action.Invoke();
        Enabled = false;
    }
}
