namespace Quandrix.Meta;

/// <summary>Something on the map that can be tapped. The map's camera finds it by its collider.</summary>
public class MapButtonClickManager : Component
{
    public virtual void OnClick() { }
}
