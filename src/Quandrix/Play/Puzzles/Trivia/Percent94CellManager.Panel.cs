namespace Quandrix.Play;

// A picture question keeps its board on a panel that slides in over the picture.
public sealed partial class Percent94CellManager
{
    private const float SlideSeconds = 0.5f;
    private const float RevealDelay = 1;
    private const float OpenSeconds = 2;

    public Node? answersPanel;
    public Node? panelButton;
    public bool isOpen;
    public float openPosX;
    public float closePosX;

    private Routine? showing;
    private Tween? slide;

    public void TogglePanel()
    {
        isOpen = !isOpen;
        panelButton?.Active = false;
        slide?.Kill();
        slide = answersPanel!.SlideXTo(isOpen ? openPosX : closePosX, SlideSeconds).Eased(Ease.Smooth).Then(() => panelButton?.Active = !isOpen);
    }

    /// <summary>Shows the answers for a moment; asked again meanwhile, it keeps them there longer.</summary>
    public void TogglePanelByButton()
    {
        showing?.Stop();
        showing = Run(C_TogglePanelByButton());
    }

    public IEnumerator<Wait> C_TogglePanelByButton()
    {
        if (!isOpen) TogglePanel();
        yield return Wait.Seconds(OpenSeconds);
        TogglePanel();
        yield return Wait.Seconds(SlideSeconds);
    }

    private void PutPanelAway()
    {
        openPosX = 0;
        answersPanel!.X = closePosX = answersPanel.X + answersPanel.Size.X;
    }

    private void RevealOnPanel(Node reveal)
    {
        TogglePanelByButton();
        After(RevealDelay, () => reveal.BeginTransitions());
    }
}
