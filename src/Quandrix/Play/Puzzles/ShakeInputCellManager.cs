namespace Quandrix.Play;

/// <summary>Shake the phone; a shake before the last brings hidden things out.</summary>
public class ShakeInputCellManager : BaseCellManager
{
    public Node[] effectedObjects = [];

    public override void NextStep()
    {
        if (CountStep())
        {
            Succeed();
            return;
        }

        foreach (var piece in effectedObjects.Where(piece => !piece.IsActiveInScene))
        {
            piece.Active = true;
            piece.BeginTransitions();
        }
    }
}
