namespace Quandrix.Engine.Input;

/// <summary>A component that shows a world of its own and can tell a scripted player where its pieces appear.</summary>
public interface IScreenProjector
{
    /// <summary>The screen position of a piece, or null for one that it does not show.</summary>
    Vector2? Project(Node piece);
}
