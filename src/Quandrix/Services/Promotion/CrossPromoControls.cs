/*
 * Puts a given sprite into its image; its open handler does nothing.
 */
namespace Quandrix.Services;

/// <summary>Holds one promotion picture.</summary>
public sealed class CrossPromoControls : Component
{
    public Image image = null!;

    public void SetImage(Sprite input) => image.Sprite = input;

    public void OpenSiblingApp() { }
}
