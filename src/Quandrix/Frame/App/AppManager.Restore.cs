using Quandrix.Models;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// The first-run copies are made only once, so one that a full disk refused, or that was lost since, would be missing for good.
public sealed partial class AppManager
{
    private void RestoreCopies()
    {
        RestoreRecord<Version>(LocalFileVersion);
        RestoreRecord<QuestionPool>(LocalFileQuestionPool);
        RestoreRecord<SpecialQuestionsPool>(LocalFileBonusPool);
        RestoreRecord<LanguageList>(LocalFileLanguages);
        RestoreRecord<CrossPromo>(LocalFileCrossPromo);

        // The game never changes these, so another length means damage, or a copy from another release.
        foreach (var path in ShippedFiles.Translations.Prepend(FileUtilities.LanguagePath(AppDefaultLang)).Concat(ShippedFiles.RiddlePictures).Concat(ShippedFiles.CrossPromoPictures))
        {
            if (LengthOf(FileUtilities.GetWritablePath(path)) != LengthOf(ReadOnlyData.PathOf(path))) Restore(path);
        }
    }

    private static long? LengthOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    private void RestoreRecord<T>(string fileName) where T : class
    {
        T? record = null;
        this.Attempt(() => record = FileUtilities.ReadRecord<T>(fileName));
        if (record is null) Restore(fileName);
    }

    private void Restore(string path)
    {
        var shipped = ReadOnlyData.PathOf(path);
        if (File.Exists(shipped) && SaveGuard.Try(path, () => FileUtilities.SaveFile(File.ReadAllBytes(shipped), path))) this.Print($"Restored {path}.");
    }
}
