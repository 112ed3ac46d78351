/*
 * Switches the labels tagged for translation between the Thai and the default font, and between
 * RTLFixControls and plain left-to-right layout. The status passed in only decides whether a font
 * change is printed; the labels are set on each call.
 */
namespace Quandrix.Frame;

public static partial class UtilityExtensions
{
    /// <summary>Gives the translated texts below a node the current language's font and direction.</summary>
    /// <param name="status">What the last call for this node answered.</param>
    /// <returns>Whether they are now in the Thai font.</returns>
    public static bool OrganiseTextViewByLang(bool status, Node parent)
    {
        var thai = Translations.CurrentLanguage == "Thai";
        var rightToLeft = AppManager.RightToLeftLanguages.Contains(Translations.CurrentLanguage);
        foreach (var node in parent.FindObjectsWithTag(AppConstants.TagTranslate))
        {
            if (node.Get<Label>() is not { } label) continue;

            label.Font = thai ? AppConstants.FontThai : AppConstants.FontDefault;
            if (rightToLeft)
            {
                FixRTLText(label);
                continue;
            }

            // Disabling the fixer also clears the label's RightToLeft, which its OnDisable does.
            node.Get<RTLFixControls>()?.Enabled = false;
            node.Get<LocalizedText>()?.Enabled = true;
        }

        if (thai != status) Print(null, thai ? "Changing to Thai font" : "Changing to default font");
        return thai;
    }

    public static void FixRTLText(this Label text) => text.Node.GetOrAdd<RTLFixControls>().Enabled = true;

    public static void FixRTLText(this Label text, string value)
    {
        var fixer = text.Node.GetOrAdd<RTLFixControls>();
        fixer.Enabled = true;
        // Setting inputText marks the value as given from outside, so the fixer takes it rather
        // than the label's text; the call below lays it out without waiting for the late frame.
        fixer.inputText = value;
        fixer.FixTextForUI();
    }

    public static void FixTextForUI(this Label text, string translation)
    {
        // Lays the text out once, adding no component; an empty translation leaves the label
        // alone.
        if (!string.IsNullOrEmpty(translation)) RTLFixControls.LayOut(text, translation);
    }
}
