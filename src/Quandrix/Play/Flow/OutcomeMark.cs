namespace Quandrix.Play;

/// <summary>How the success and failure marks sound, feel and go away, on map, daily and bonus levels alike.</summary>
public static class OutcomeMark
{
    public const float SuccessSeconds = 1.6f;
    public const float FailureSeconds = 1;

    public static Node PlaySuccess(Node mark)
    {
        AudioManager.Instance.PlaySFX(AppConstants.SfxSuccess, false);
        Vibration.Vibrate(VibrationTypes.ImpactMedium);
        mark.DisableAndReleaseWithDelay(SuccessSeconds, 2);
        return mark;
    }

    public static Node PlayFailure(Node mark)
    {
        AudioManager.Instance.PlaySFX(AppConstants.SfxFailure, false);
        Vibration.Vibrate(VibrationTypes.ImpactHeavy);
        mark.ReleaseWithDelay(FailureSeconds);
        return mark;
    }
}
