using Quandrix.Models;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// The first-run copies are made only once, so one that a full disk refused, or that was lost or spoilt since, would be missing for good.
public sealed partial class AppManager
{
    private void RestoreCopies()
    {
        RestoreRecord<Version>(LocalFileVersion, version => version.IsSound);
        RestoreRecord<QuestionPool>(LocalFileQuestionPool, IsUsable);
        RestoreRecord<SpecialQuestionsPool>(LocalFileBonusPool, pool => pool.chapters.Count > 0 && pool.chapters.TrueForAll(chapter => chapter.levels.Count > 0));
        RestoreRecord<LanguageList>(LocalFileLanguages, IsUsable);
        RestoreRecord<CrossPromo>(LocalFileCrossPromo, _ => true);

        // The game never changes these, so another length means damage, or a copy from another release.
        foreach (var path in ShippedFiles.Translations.Prepend(FileUtilities.LanguagePath(AppDefaultLang)).Concat(ShippedFiles.RiddlePictures).Concat(ShippedFiles.CrossPromoPictures))
        {
            if (LengthOf(FileUtilities.GetWritablePath(path)) != LengthOf(ReadOnlyData.PathOf(path))) Restore(path);
        }
    }

    private static long? LengthOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    // Every level must find its question, or it could never be opened.
    private static bool IsUsable(QuestionPool pool)
    {
        var shipped = FileUtilities.ReadShippedRecord<QuestionPool>(LocalFileQuestionPool).Questions.Select(question => question.No).ToHashSet();
        return pool.Questions.Count > 0 && pool.Questions.TrueForAll(question => shipped.Contains(question.No));
    }

    // Digests change with every edited text, so only the languages and their files are compared: a language added since counts too.
    private static bool IsUsable(LanguageList list)
    {
        var shipped = FileUtilities.ReadShippedRecord<LanguageList>(LocalFileLanguages).Languages.Select(language => (language.Name, language.StoragePath));
        return shipped.ToHashSet().SetEquals(list.Languages.Select(language => (language.Name, language.StoragePath)));
    }

    /// <summary>A copy that cannot be read, or that reads but cannot serve, is kept aside and made again.</summary>
    private void RestoreRecord<T>(string fileName, Func<T, bool> isUsable) where T : class
    {
        List<string> replaced = [];
        T? record = null;
        this.Attempt(() => record = FileUtilities.ReadRecord<T>(fileName, replaced));
        var usable = false;
        if (record is { } read && replaced.Count == 0) this.Attempt(() => usable = isUsable(read));
        if (usable) return;

        if (FileUtilities.IsFileExist(fileName)) FileUtilities.KeepAsideBeforeWriting(fileName);
        Restore(fileName);
    }

    private void Restore(string path)
    {
        var shipped = ReadOnlyData.PathOf(path);
        if (File.Exists(shipped) && SaveGuard.Try(path, () => FileUtilities.SaveFile(File.ReadAllBytes(shipped), path))) this.Print($"Restored {path}.");
    }
}
