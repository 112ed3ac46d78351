namespace Quandrix.Engine.Interface;

/// <summary>A control that is on or off. Its event carries the new value.</summary>
public sealed class Toggle : Control
{
    [Shorthand("on-toggle")]
    public ContentEvent onChanged = new();

    /// <summary>Shown only while it is on.</summary>
    public Node? whenOn;

    /// <summary>Shown only while it is off.</summary>
    public Node? whenOff;

    /// <summary>Setting it raises no event; only the player does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsRunning) ShowState();
        }
    }

    protected internal override void OnEnable() => ShowState();

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        onChanged.Invoke(IsOn);
    }

    private void ShowState()
    {
        whenOn?.Active = IsOn;
        whenOff?.Active = !IsOn;
    }
}
