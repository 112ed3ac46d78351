/*
 * Numbers one stretch of road and tells where its buttons are. When MapRoadControls makes a block,
 * it sets BaseNumber, which numbers the buttons and enters them in the road's list, and then calls
 * SetNumberPositions to move their labels to the shared canvas. Lookups by level count from
 * BaseNumber, so they need it set first.
 */
namespace Quandrix.Meta;

/// <summary>One block of the road: a stretch of landscape with its level buttons in road order.</summary>
public sealed class BgNumberControl : Component
{
    public NumberButtonControls[] numberButtons = [];

    private int baseNumber;

    /// <summary>The level of the first button.</summary>
    public int BaseNumber
    {
        get => baseNumber;
        set
        {
            baseNumber = value;
            foreach (var (index, button) in numberButtons.Index())
            {
                // The number comes first, because CheckToAddNumberButton chooses won, unlocked or
                // locked by it.
                button.ButtonNumber = value + index;
                MapRoadControls.Instance.CheckToAddNumberButton(button);
            }
        }
    }

    public int GetNumberCount() => numberButtons.Length;

    public void SetNumberPositions()
    {
        foreach (var button in numberButtons) button.SetNumberParent(MapRoadControls.Instance.GetNumberCanvas());
    }

    /// <summary>
    /// With a BaseNumber of 11, level 13 is index 2; a level outside the block throws.
    /// </summary>
    public NumberButtonControls GetNumberButton(int level) => numberButtons[level - BaseNumber];

    public Vector2 GetNumberPosition(int level) => GetNumberPositionIndex(level - BaseNumber);

    public Vector2 GetNumberPositionIndex(int index) => numberButtons[index].Node.WorldPosition;

    public int GetButtonNumber(int index) => numberButtons[index].ButtonNumber;
}
