namespace Quandrix.Services;

/// <summary>Where the social network's kit would attach; none is in this edition.</summary>
public sealed class FacebookHelper : MonoSingleton<FacebookHelper>
{
    public bool isInitialized;

    public void Initialize() => isInitialized = true;

    public void InitCallback() { }

    public void OnVisibilityChanged(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    protected override void OnStart() => Initialize();
}

public record struct FacebookProfile(string userName, Sprite? userPhoto);
