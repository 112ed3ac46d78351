namespace Quandrix.Meta;

/// <summary>Sends a reward on the flight that its animator describes.</summary>
public sealed class RewardAnimationControls : Component
{
    public Node brainAnimObject = null!;

    public static void Fly(Node reward)
    {
        reward.Active = true;
        reward.Get<Animator>()!.SetTrigger("flow");
    }

    public void Set(int brain) => Fly(brainAnimObject);
}
