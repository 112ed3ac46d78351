/*
 * OnStart loads the clip and loops it. TryAnswer marks a word, adds its index to orderList and
 * calls NextStep, which compares it with the word due at stepSize. A wrong word ends the round at
 * once; otherwise the whole order is judged when CountStep returns true. Both verdict routines
 * show the chosen words and block taps, and only the failing one lifts the block.
 */
namespace Quandrix.Play;

/// <summary>A silent clip of a speaking face loops; the player taps its words in order.</summary>
public sealed class LipReadingCellManager : BaseCellManager
{
    private const float VerdictSeconds = 0.2f;

    /// <summary>The spoken words, counted from 0.</summary>
    public List<int> answer = [];

    public VideoPlayer videoPlayer = null!;
    public RawImage rawImage = null!;
    public float finalTranstionWaitTime = 0.5f;
    public Node[] selectedImages = [];
    public Node[] wrongImages = [];
    public Node[] trueImages = [];
    public Label[] wordTexts = [];
    public Label answerText = null!;
    public AudioSource? finalSfx;
    public List<int> orderList = [];
    public bool protectFromClicking;

    public void TryAnswer(int index)
    {
        if (protectFromClicking) return;

        selectedImages[index].Active = true;
        // Must precede NextStep, which reads this entry as orderList[stepSize].
        orderList.Add(index);
        NextStep();
    }

    public override void NextStep()
    {
        // With answer 2, 0, 1, the taps 2 then 1 fail on the second word, since 1 is not 0,
        // without waiting for a third.
        if (IsCounting && orderList[stepSize] != answer[stepSize]) Run(C_FailTransitions());
        else if (CountStep()) Run(orderList.SequenceEqual(answer) ? C_FinalTransition() : C_FailTransitions());
    }

    public void SetAnswerText() => answerText.Text = string.Join(' ', orderList.Select(index => wordTexts[index].Text));

    public void ResetAnswerText() => answerText.Text = "? ? ?";

    public IEnumerator<Wait> PrepareVideo()
    {
        // The clip already set on the player supplies only its name, so it must not be null here.
        videoPlayer.Clip = VideoClip.Load($"{AppConstants.FolderVideo}/{videoPlayer.Clip!.Name}");
        videoPlayer.IsLooping = true;
        videoPlayer.Prepare();
        yield return Wait.Until(() => videoPlayer.IsPrepared);
        rawImage.Texture = videoPlayer.Texture;
        videoPlayer.Play();
    }

    public IEnumerator<Wait> C_FailTransitions()
    {
        CloseAnswer();
        yield return Wait.Seconds(VerdictSeconds);
        MarkChosen(wrongImages);
        yield return Wait.Seconds(VerdictSeconds);
        Fail();
        yield return Wait.Seconds(0.8f);
        foreach (var mark in selectedImages.Concat(wrongImages)) mark.Active = false;
        // Kept until now because the answer text and the wrong marks are drawn from it. stepSize
        // returns to 0 with it, so the next tap is compared with the first word.
        orderList.Clear();
        stepSize = 0;
        yield return Wait.Seconds(0.3f);
        ResetAnswerText();
        // Comes last, so taps stay blocked for the waits above: 0.2 + 0.2 + 0.8 + 0.3, or 1.5
        // seconds.
        protectFromClicking = false;
    }

    public IEnumerator<Wait> C_FinalTransition()
    {
        finalSfx?.Play();
        CloseAnswer();
        yield return Wait.Seconds(VerdictSeconds);
        MarkChosen(trueImages);
        yield return Wait.Seconds(finalTranstionWaitTime);
        Succeed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(PrepareVideo());
    }

    private void CloseAnswer()
    {
        SetAnswerText();
        protectFromClicking = true;
    }

    private void MarkChosen(Node[] marks) => orderList.ForEach(index => marks[index].Active = true);
}
