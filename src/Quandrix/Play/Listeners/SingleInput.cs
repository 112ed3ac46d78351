/*
 * Both step buttons and the reset go through SetNumber, which keeps number and the shown text in
 * step. Submit sends the text on display rather than number, so digits typed into the field count
 * without being copied into number.
 */
namespace Quandrix.Play;

/// <summary>A number entry: stepped with two buttons, or typed into a field.</summary>
public sealed class SingleInput : LevelListener
{
    public bool isNumpadEnabled;
    public Node? increase;
    public Node? decrease;

    /// <summary>The piece with the input field.</summary>
    public Node? numpad;

    public Label? numpadText;
    public Label? defaultText;
    public bool enableSideButtons = true;
    public int number;

    private Label? input;

    private InputField? Field => numpad?.Get<InputField>();

    /// <summary>
    /// At int.MaxValue the number stays put, since adding one would wrap to a negative value.
    /// </summary>
    public void IncreaseNumber() => SetNumber(number == int.MaxValue ? number : number + 1);

    public void DecreaseNumber() => SetNumber(number > 0 ? number - 1 : number);

    public void ResetNumber() => SetNumber(0);

    public void Submit()
    {
        if (isNumpadEnabled && Field is null) this.Print("Input Field is not among components.");
        else cellManager.NextStepWithValues([isNumpadEnabled ? Field!.Text : input!.Text]);
    }

    protected override void OnStart()
    {
        // Must come before SetNumber below: without the numpad, the starting number is written
        // through input, and a null input would swallow it silently.
        input = isNumpadEnabled ? numpadText : defaultText;
        (isNumpadEnabled ? defaultText?.Node : numpad)?.Active = false;
        if (!enableSideButtons)
        {
            increase?.Active = false;
            decrease?.Active = false;
        }

        SetNumber(number);
    }

    private void SetNumber(int value)
    {
        number = value;
        var text = value.Digits();
        if (isNumpadEnabled) Field?.Text = text;
        else input?.Text = text;
    }
}
