/*
 * Checks the trivia levels in which typed words uncover answer boxes, from matching a word to
 * arranging the board, and the builder's rules for their content. Answer types words into a
 * running game, while other tests question the level's script directly. Translations are
 * registered by the tests themselves, so the accepted words do not depend on the language files.
 */
using Quandrix.ContentBuilder;
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class PercentTriviaTests
{
    private const int Snowman = 622;
    private const int Pizza = 626;

    /// <summary>
    /// "Carot" lacks one letter and is found, while "Karott" is three edits from carrot and is not.
    /// "cold" is only two edits from coal, but it is an answer itself and the nearest one wins.
    /// </summary>
    [Theory]
    [InlineData("carrot", "carrot")]
    [InlineData("Carot", "carrot")]
    [InlineData("cold", "cold")]
    [InlineData("Karott", null)]
    [InlineData("帽子", "hat")]
    [InlineData("ぼうし", "hat")]
    [InlineData("雪", "snow")]
    [InlineData("سلام", "scarf")]
    [InlineData("KOHLE", "coal")]
    [InlineData("ｃａｒｒｏｔ", "carrot")]
    [InlineData("عِصِيّ", "sticks")]
    [InlineData("x", null)]
    [InlineData(" ", null)]
    public void TheNearestAnswerWithinTwoEditsIsFoundInEitherLanguage(string typed, string? expected)
    {
        using var game = HeadlessGame.AtQuestion(Snowman);
        Translations.Register("hat", Translations.CurrentLanguage, "帽子", "帽子");
        // Further spellings are kept under a key of their own, parted by upright strokes, and lead
        // to the same answer.
        Translations.Register(Percent94CellManager.OtherSpellingsKey("hat"), Translations.CurrentLanguage, "ぼうし|ボウシ", "ぼうし|ボウシ");
        Translations.Register("snow", Translations.CurrentLanguage, "雪", "雪");
        // Arabic is registered both shaped for display and as plain text; what a player types is
        // the plain form, here also with vowel marks in one row.
        Translations.Register("scarf", Translations.CurrentLanguage, ArabicShaper.Shape("سلام", false, false), "سلام");
        Translations.Register("coal", Translations.CurrentLanguage, "Kohle", "Kohle");
        Translations.Register("sticks", Translations.CurrentLanguage, ArabicShaper.Shape("عصي", false, false), "عصي");

        Assert.Equal(expected, game.Level.Get<Percent94CellManager>()!.SimilarityCheck(typed)?.Answer);
    }

    [Fact]
    public void TheQuestionAndItsAnswersFollowAChangeOfLanguage()
    {
        using var game = HeadlessGame.AtQuestion(Snowman);
        var script = game.Level.Get<Percent94CellManager>()!;

        // The question's own text serves as its translation key, and the texts on screen must
        // change without the level being reopened.
        GermanTexts.SwitchTo((script.question.Text, "Schneemann?"), ("carrot", "Möhre"));

        Assert.Equal("Schneemann?", script.questionText.Text);
        Assert.Contains(game.Level.AllInChildren<AnswerBox94Controls>(), box => box.GetAnswerText() == "Möhre");
    }

    [Fact]
    public void RepeatsAndVeryLongAnswersFailButKeepTheCount()
    {
        using var game = HeadlessGame.AtQuestion(Snowman);

        // The first carrot is right; its repeat and the 5000 letters are the two failures.
        // Pressing enter on nothing adds none.
        foreach (var typed in new[] { "carrot", "carrot", new string('w', 5000) }) Answer(game, typed).Wait(1.5f);
        game.Do("enter");
        Assert.Equal(2, game.Logged(" - Failure"));

        // These four complete the five boxes together with the carrot from before, so the level is
        // won only if the failures left that answer counted.
        Assert.True(Answer(game, "snow", "scarf", "hat", "coal").Wait(3).IsWon);
    }

    [Fact]
    public void BoxesAreGroupedByShareAndARareAnswerReplacesTheLowestCoveredOne()
    {
        using var game = HeadlessGame.AtQuestion(Snowman);
        var script = game.Level.Get<Percent94CellManager>()!;
        // Writes the three groups as one line with strokes between them; the lowest group is empty
        // here, so the line ends after its stroke.
        string Board() => string.Join(" | ", new[] { script.verticalCenter, script.horizontalTop, script.horizontalBottom }
            .Select(group => string.Join(' ', group.AllInChildren<AnswerBox94Controls>().Select(box => box.GetAnswerText()))));
        Assert.Equal("carrot snow | sticks hat scarf | ", Board());

        // Broom has no box at first. Sticks has just been uncovered and keeps its place, so broom
        // takes the covered box of hat.
        Answer(game, "sticks", "broom");

        Assert.Equal("carrot snow | sticks broom scarf | ", Board());
    }

    [Fact]
    public void QuickAnswersAreAllUncoveredAndThePictureComesBack()
    {
        using var game = HeadlessGame.AtQuestion(Pizza);
        var script = game.Level.Get<Percent94CellManager>()!;

        // The three answers are entered with no wait between them, so each must be uncovered even
        // while another is being shown.
        Answer(game.Tap("AnswersButton"), "ham", "garlic", "basil").Wait(1.5f);
        // A box counts as uncovered once its shield is inactive. Sorting the words keeps the check
        // free of the order of the boxes.
        var uncovered = game.Level.AllInChildren<AnswerBox94Controls>().Where(box => !box.shield.Active).Select(box => box.GetAnswerText());
        Assert.Equal(["basil", "garlic", "ham"], uncovered.Order());
        Assert.Equal(script.openPosX, script.answersPanel!.X);

        // The answers panel is still open after 1.5 seconds and has closed by itself two seconds
        // later.
        game.Wait(2);
        Assert.Equal((script.closePosX, true), (script.answersPanel.X, game.IsShown("AnswersButton")));
    }

    /// <summary>
    /// The first row has only four answers. The second has five, but their shares add up to 90 + 4
    /// × 9 = 126.
    /// </summary>
    [Theory]
    [InlineData("a: 9, b: 9, c: 9, d: 9", "at least five answers")]
    [InlineData("a: 90, b: 9, c: 9, d: 9, e: 9", "more than 100")]
    public void TheBuilderRejectsImpossibleAnswers(string answers, string reason)
    {
        var file = Yaml.Parse($"{{ question: Q, hint: H, congratulation: C, solution: [enter], answers: {{ {answers} }} }}", "1.yaml");

        var problem = Assert.Throws<ContentException>(() => new LevelFile(file, "trivia").Read(new(), (_, _, _) => { }));

        Assert.Contains(reason, problem.Reason);
    }

    /// <summary>
    /// Each word becomes two gestures, typing and enter, and no wait is added, so callers wait
    /// themselves before they look at the result.
    /// </summary>
    private static HeadlessGame Answer(HeadlessGame game, params string[] answers) => game.Do(answers.SelectMany(answer => new[] { $"type {answer}", "enter" }));
}
