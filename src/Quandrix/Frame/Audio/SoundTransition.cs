namespace Quandrix.Frame;

/// <summary>The sound step that also asks the stored switch at the moment it would sound.</summary>
[Verb("sound-transition", nameof(clip))]
public sealed class SoundTransition : SoundStep
{
    protected override bool IsAudible => base.IsAudible && Settings.SoundFX;
}
