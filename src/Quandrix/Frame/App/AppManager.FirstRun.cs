/*
 * Fills the writable folder with the data that the game needs there before it reads any record.
 * Initialize calls MakeFirstRunCopies ahead of UpdateCopies and RestoreCopies, which then renew or
 * repair what these groups left. The folders come first, and then each group passes through
 * CopyOnce, which keeps a preference flag per group so that later starts skip it.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// The copies of the read-only data, made in five groups, each once.
public sealed partial class AppManager
{
    public bool InitialSetup { get; private set; }
    public bool BonusInitialSetup { get; private set; }

    private void MakeFirstRunCopies()
    {
        foreach (var folder in new[] { FolderLanguages, FolderMedia, FolderWeeklyReview, FolderCrossPromo, FolderReviews })
        {
            // Each folder has its own attempt, so one that fails does not keep the rest from being
            // made.
            this.Attempt(() => FileUtilities.Mkdir(folder));
        }

        CopyOnce(PlayerPrefKeyMakeInitialSetUp, CopyInitialData, "Local files are copied!", essential: true);
        CopyOnce(PlayerPrefKeyBonusInitialSetUp, CopyBonusPool, "Local files are copied for bonus pool!", essential: true);
        CopyOnce(PlayerPrefKeyLocalRiddleCopy, () => CopyAll(ShippedFiles.RiddlePictures), "Local Riddle files are copied!");
        CopyOnce(PlayerPrefKeyLocalCrossPromoCopy, CopyCrossPromo, "Local Croos Promo files are copied!");
        CopyOnce(PlayerPrefKeyLocalLangCopy, () => CopyAll(ShippedFiles.Translations), "Local Lang files are copied!");
    }

    /// <summary>Only an essential group is tried again at the next start when it fails.</summary>
    private void CopyOnce(string latch, Action copy, string message, bool essential = false)
    {
        // A set flag ends the call before the copy is tried. A failed essential copy returns with
        // its flag unset, while a failed picture or translation group goes on and is latched,
        // leaving its gaps to the length check in RestoreCopies.
        if (Preferences.GetFlag(latch) || (!this.Attempt(copy) && essential)) return;

        this.Print(message);
        Preferences.SetFlag(latch, true);
    }

    private void CopyInitialData()
    {
        // Set before the copying, so it tells that the group was tried in this run, not that it
        // succeeded.
        InitialSetup = true;
        FileUtilities.ReadAndWriteFile(LocalFileVersion);
        FileUtilities.ReadAndWriteFile(LocalFileQuestionPool);
        FileUtilities.ReadAndWriteFile(LocalFileLanguages);
        FileUtilities.ReadAndWriteFile2(FileUtilities.LanguagePath(AppDefaultLang));
        if (Runtime.Host.SystemLanguage == AppDefaultLang) return;

        // Caught here because an exception that got out would leave this essential group
        // unlatched, and the whole group would be copied again at every start.
        try
        {
            FileUtilities.ReadAndWriteFile2(FileUtilities.LanguagePath(Runtime.Host.SystemLanguage));
        }
        catch (Exception error)
        {
            // The system may well speak a language that the game does not.
            this.Print(error.Message);
        }
    }

    private void CopyBonusPool()
    {
        BonusInitialSetup = true;
        Settings.FirstLoginDateTime = Clock.Now;
        FileUtilities.ReadAndWriteFile(LocalFileBonusPool);
    }

    private static void CopyCrossPromo()
    {
        if (!FileUtilities.IsFileExist(LocalFileCrossPromo)) FileUtilities.CopyFile(ReadOnlyData.PathOf(LocalFileCrossPromo), LocalFileCrossPromo);
        FileUtilities.ReadAndWriteFile(LocalFileCrossPromo);
        foreach (var path in ShippedFiles.CrossPromoPictures) FileUtilities.CopyFileFromStreamingAssetAndroid(path, path);
    }

    private static void CopyAll(IEnumerable<string> paths) => paths.ForEach(path => FileUtilities.CopyFileFromStreamingAsset(path, path));
}
