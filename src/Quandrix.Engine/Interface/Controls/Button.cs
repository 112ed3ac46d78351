namespace Quandrix.Engine.Interface;

/// <summary>A control that raises an event, which carries its node.</summary>
public sealed class Button : Control
{
    [Shorthand("on-click")]
    public ContentEvent onClick = new();

    protected override void OnClicked() => onClick.Invoke(Node);
}
