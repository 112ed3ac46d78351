namespace Quandrix.Meta;

/// <summary>A thing on the map whose tap runs steps given in the content.</summary>
public sealed class MapButton : MapButtonClickManager
{
    public ContentEvent clicked = new();

    public override void OnClick() => clicked.Invoke();
}
