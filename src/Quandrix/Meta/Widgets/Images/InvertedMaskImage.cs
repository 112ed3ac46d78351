namespace Quandrix.Meta;

/// <summary>An image that shows only where the mask above it does not cover.</summary>
public sealed class InvertedMaskImage : Image
{
    protected override void OnCreate() => OutsideMask = true;
}
