/*
 * At start, gives the level's label the width and world position of the node tagged
 * LevelNumberButton; when the scene has no such node, the label keeps its own layout.
 */
namespace Quandrix.Meta;

/// <summary>Lays a level's own label over the level screen's title.</summary>
public sealed class LevelNumberPosition : Component
{
    public Label levelT = null!;
    public Node? levelNumberButton;

    protected override void OnStart()
    {
        levelNumberButton = Scene.FindByTag(AppConstants.LevelNumberButton);
        if (levelNumberButton is null) return;

        levelT.Node.Size = levelT.Node.Size with { X = levelNumberButton.Size.X };
        levelT.Align = TextAlign.Left;
        levelT.Node.WorldPosition = levelNumberButton.WorldPosition;
    }
}
