/*
 * Names the colours that Level1036BrushScript mixes and Level1036FruitScript paints with.
 */
namespace Quandrix.Levels;

public enum BrushColor { Blue, Yellow, Green }
