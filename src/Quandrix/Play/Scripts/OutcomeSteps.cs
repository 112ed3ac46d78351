namespace Quandrix.Play;

/// <summary>Wins the level that the step is written in.</summary>
[Verb("win")]
public sealed class WinStep : Step
{
    protected override void Apply(Node node, StepContext context)
    {
        if (node.InParents<BaseCellManager>() is { } script) script.Succeed();
        else if (node.IsBeingPlayed()) GameManager.Instance.Success();
    }
}

/// <summary>Shows the failure mark. The level's count stays; calling its <c>Failure</c> starts that again.</summary>
[Verb("fail")]
public sealed class FailStep : Step
{
    protected override void Apply(Node node, StepContext context)
    {
        if (node.InParents<BaseCellManager>() is { } script) script.Fail();
        else if (node.IsBeingPlayed()) GameManager.Instance.Failure();
    }
}
