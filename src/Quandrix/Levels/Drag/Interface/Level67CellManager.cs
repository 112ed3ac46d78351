/*
 * Lays skipButton over the screen's own skip button, makes it draggable, and takes the step after
 * a reported contact. OnStart places the piece and LoosenButton gives it its collider, drag and
 * body at the end of that frame. NextStepWithInteraction needs those components, so it relies on
 * LoosenButton having finished.
 */
namespace Quandrix.Levels;

/// <summary>Drag the skip button onto the seedling to skip fifty years of growing.</summary>
public sealed class Level67CellManager : BaseCellManager
{
    public Node skipButton = null!;
    public TransitionGroup? useButtonToSolveTransitions;

    private const float GlideSeconds = 0.7f;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [var piece, _]) return;

        skipButton.Get<Drag>()!.Interactable = false;
        skipButton.Get<BoxCollider2D>()!.Enabled = false;
        skipButton.MoveToWorld(piece.WorldPosition, GlideSeconds).Eased(Ease.Smooth);
        // The glide takes 0.7 s and 1 s of rest follows, so the step comes 1.7 s after the
        // contact.
        After(GlideSeconds + 1, NextStep);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StandIn.Replace(StandIn.Element(Node, "SkipButton"), skipButton);
        Run(LoosenButton());
    }

    private IEnumerator<Wait> LoosenButton()
    {
        skipButton.Tag = AppConstants.TagTarget;
        skipButton.Remove<Button>();
        yield return Wait.EndOfFrame;
        skipButton.Add(new BoxCollider2D { Size = new(100, 100) });
        skipButton.Add(new Drag { goHome = true, grabSound = AudioClip.Load("grab"), dropSound = AudioClip.Load("drop") });
        skipButton.Add(new Body2D { Type = BodyType.Kinematic });
        // HearTaps needs a collider on the piece, so it comes after the BoxCollider2D is added.
        StandIn.HearTaps(skipButton, useButtonToSolveTransitions);
    }
}
