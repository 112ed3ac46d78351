namespace Quandrix.Levels;

/// <summary>Tease the cloud until its bolt fells the tree, which lies down as a bridge.</summary>
public sealed class Level23CellManager : SequenceCellManager
{
    public Node angryKidUp = null!;
    public Node angryKidDown = null!;

    /// <summary>The bolt.</summary>
    public Node lamp = null!;

    public AudioSource dropStrretlamp = null!;
    public AudioClip? woofAudioClip;

    public void Woof() { }

    protected override void Compose(Sequence ending)
    {
        dropStrretlamp.Play();
        ending.Append(lamp.MoveYTo(angryKidUp.Y / 3, 0.5f))
            .AppendCallback(() => lamp.Active = false)
            .Append(angryKidUp.TurnTo(-90, 0.7f))
            .Join(angryKidUp.MoveToWorld(angryKidDown.WorldPosition, 0.7f))
            .AppendCallback(() => (angryKidUp.Active, angryKidDown.Active) = (false, true));
    }
}
