using System.Globalization;
using System.Text;

namespace Quandrix.Engine.Interface;

/// <summary>One line of text that the player taps and types into. Its events carry the text.</summary>
public sealed class InputField : Control
{
    [Shorthand("on-submit")]
    public ContentEvent onSubmit = new();

    [Shorthand("on-edit")]
    public ContentEvent onChanged = new();

    /// <summary>Shows the text; when not set, the first label at or below this node that is not the placeholder.</summary>
    public Label? label;

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Node? placeholder;

    /// <summary>Takes only digits, after a minus sign if any.</summary>
    public bool numeric;

    public int maxLength = 100;

    private const float CaretWidth = 5;
    private const int BlinkFrames = 32;

    private string composition = "";
    private Node? caret;
    private long editedFrame;

    public InputField() => (pressedScale, pressedDepth) = (1, 0);

    /// <summary>Setting it raises no event; only the player does.</summary>
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            if (IsRunning) ShowText();
        }
    } = "";

    public bool IsFocused => Keyboard.Focused == this;

    public void Focus()
    {
        if (IsFocused || !IsRunning) return;

        Keyboard.Focused?.Blur();
        Keyboard.Focused = this;
        ShowText();
    }

    public void Blur()
    {
        if (!IsFocused) return;

        Keyboard.Focused = null;
        composition = "";
        ShowText();
    }

    internal void Insert(string typed)
    {
        var text = Text;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (text.Length + rune.Utf16SequenceLength > maxLength) break;

            if (!numeric) text += Rune.IsControl(rune) ? "" : rune.ToString();
            else if (Rune.IsDigit(rune)) text += (char)('0' + (int)Rune.GetNumericValue(rune));
            else if (rune.Value == '-' && text.Length == 0) text = "-";
        }

        Edit(text);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        ShowText();
    }

    internal void Press(Key key)
    {
        // While an input method is at work, the keys are its own.
        if (composition.Length > 0) return;

        if (key == Key.Backspace && Text.Length > 0) Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        if (key is Key.Enter or Key.Escape) Blur();
        if (key == Key.Enter) onSubmit.Invoke(Text);
    }

    protected override void OnClicked() => Focus();

    protected internal override void OnEnable()
    {
        label ??= Node.AllInChildren<Label>().FirstOrDefault(found => placeholder is null || !found.Node.IsWithin(placeholder));
        label?.Markup = false;
        label?.Wrap = false;
        Touches.FingerDown += BlurIfElsewhere;
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Touches.FingerDown -= BlurIfElsewhere;
        Blur();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsFocused) return;

        // Typing must not go on unseen behind a popup.
        if (!Interactable || HitTest.IsCovered(Node)) Blur();
        else ShowCaret();
    }

    private void BlurIfElsewhere(Finger finger)
    {
        if (finger.Target != Node) Blur();
    }

    private void Edit(string text)
    {
        var changed = text != Text;
        composition = "";
        Text = text;
        if (changed) onChanged.Invoke(text);
    }

    private void ShowText()
    {
        editedFrame = Clock.Frame;
        label?.Text = Text + composition;
        placeholder?.Active = Text.Length == 0 && !IsFocused;
        if (!IsFocused) caret?.Active = false;
    }

    private void ShowCaret()
    {
        if (!label.Exists()) return;

        if (caret is null)
        {
            caret = new Node("Caret", label.Node);
            caret.Add(new Shape { Color = label.Color, Touchable = false });
        }

        var place = label.CaretAt(label.Text.Length);
        caret.Position = place.Centre + new Vector2(CaretWidth, 0);
        caret.Size = new(CaretWidth, place.Height);
        caret.Active = (Clock.Frame - editedFrame) / BlinkFrames % 2 == 0;
    }
}
