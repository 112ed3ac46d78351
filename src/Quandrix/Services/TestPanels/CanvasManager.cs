/*
 * Shows one panel at a time: each button deactivates the panels in GamePanel and then activates
 * its own.
 */
namespace Quandrix.Services;

/// <summary>The tabs of the channel's test canvas.</summary>
public sealed class CanvasManager : Component
{
    public Button LoginButton = null!;
    public Button AdsButton = null!;
    public Button OtherMethodsButton = null!;
    public Node LoginPanel = null!;
    public Node AdsPanel = null!;
    public Node OtherMethodsPanel = null!;
    /// <summary>
    /// A panel missing from this list stays open when another is chosen.
    /// </summary>
    public List<Node> GamePanel = [];

    protected override void OnCreate()
    {
        LoginButton.onClick.Listen(() => Open(LoginPanel));
        AdsButton.onClick.Listen(() => Open(AdsPanel));
        OtherMethodsButton.onClick.Listen(() => Open(OtherMethodsPanel));
    }

    private void Open(Node chosen)
    {
        foreach (var panel in GamePanel) panel.Active = false;
        // Must follow the loop, which may have just hidden this panel.
        chosen.Active = true;
    }
}
