namespace Quandrix.Services;

/// <summary>The age notice, which hides itself.</summary>
public sealed class OvikShowAgeTips : Component
{
    public float hideWaitTime = 3;

    public void HideAgeTips() => Node.Active = false;

    protected override void OnStart() => After(hideWaitTime, HideAgeTips);
}
