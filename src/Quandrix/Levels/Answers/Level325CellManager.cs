namespace Quandrix.Levels;

/// <summary>Four clues unmask the town's superhero: the rooster.</summary>
public sealed class Level325CellManager : ClueCellManager
{
    private bool clue3Found;
    private bool clue4Found;

    protected override bool HasAllClues => base.HasAllClues && clue3Found && clue4Found;

    public void Clue3Found() => clue3Found = true;

    public void Clue4Found() => clue4Found = true;
}
