namespace Quandrix.Frame;

/// <summary>
/// Holds its node's label in right-to-left mode. The label orders the words of each wrapped line, and does so again
/// whenever its size or font changes, so only the text has to be watched here.
/// </summary>
public sealed class RTLFixControls : Component
{
    public bool ShowTashkeel;
    public bool UseHinduNumbers;
    private string m_inputText = "";
    private bool setOutside;
    private string? OldText;

    public string inputText
    {
        get => m_inputText;
        set => (m_inputText, setOutside) = (value ?? "", true);
    }

    public void FixTextForUI()
    {
        if (Node.Get<Label>() is not { } label) return;

        // Whatever else wrote to the label since, a change of language above all, is the text from now on.
        if (!setOutside && label.Text != OldText) m_inputText = label.Text;
        setOutside = false;
        LayOut(label, m_inputText);
        OldText = label.Text;
    }

    internal static void LayOut(Label label, string text)
    {
        label.Text = text.Replace("\r", "").TrimEnd('\n');
        label.RightToLeft = true;
    }

    protected override void OnEnable() => FixTextForUI();

    protected override void OnLateFrame()
    {
        if (setOutside || Node.Get<Label>()?.Text != OldText) FixTextForUI();
    }

    protected override void OnDisable() => Node.Get<Label>()?.RightToLeft = false;
}
