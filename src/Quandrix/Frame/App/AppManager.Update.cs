using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// A data folder outlives the game that made it: a newer game brings its levels and texts to it.
public sealed partial class AppManager
{
    /// <summary>
    /// Copies the pools and the language files again when the shipped ones are newer than the copies. The profile is repaired
    /// against the new pool later in the start, which keeps every level that was passed or skipped.
    /// </summary>
    private void UpdateCopies()
    {
        Version? shipped = null, copy = null;
        if (!this.Attempt(() => shipped = FileUtilities.ReadShippedRecord<Version>(LocalFileVersion)) || shipped is null) return;

        this.Attempt(() => copy = FileUtilities.ReadRecord<Version>(LocalFileVersion));
        if (copy is { IsSound: false }) FileUtilities.KeepAsideBeforeWriting(LocalFileVersion);

        var (pool, lang) = copy is { IsSound: true } ? (copy.Pool, copy.Lang) : (0, 0);
        if (shipped.Pool <= pool && shipped.Lang <= lang) return;

        var updated = SaveGuard.Try(LocalFileVersion, () =>
        {
            if (shipped.Pool > pool)
            {
                FileUtilities.ReadAndWriteFile(LocalFileQuestionPool);
                FileUtilities.ReadAndWriteFile(LocalFileBonusPool);
            }

            if (shipped.Lang > lang)
            {
                FileUtilities.ReadAndWriteFile(LocalFileLanguages);
                foreach (var path in ShippedFiles.Translations.Prepend(FileUtilities.LanguagePath(AppDefaultLang))) FileUtilities.ReadAndWriteFile2(path);
            }

            // Last, so that an update that the disk refused is tried again at the next start.
            FileUtilities.ReadAndWriteFile(LocalFileVersion);
        });

        if (updated) this.Print($"The data was updated: pool {pool} to {shipped.Pool}, languages {lang} to {shipped.Lang}.");
    }
}
