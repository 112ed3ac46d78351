/*
 * Applies the remote configuration's question order and map gifts to the local records, and has
 * the profile repaired against the local question pool. The routines do their work in one step and
 * then give up a frame. Failures end in Attempt, so start-up goes on with the records as they
 * were. The updates write to files and leave the fields that cache records alone.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// Brings the profile, the question order and the map gifts up to date.
public sealed partial class AppManager
{
    private AdmostRemoteHelper? admostRemoteHelper;

    public AdmostRemoteHelper? AdmostRemoteHelper
    {
        get
        {
            // Only a config that was found is kept; while it is missing, each access loads and
            // logs again, so the callers below take it once into a local.
            admostRemoteHelper ??= WGUtility.LoadConfig<AdmostRemoteHelper>();
            if (admostRemoteHelper is null) this.LogError(new NullReferenceException("Admost Remote Helper does not exist."));
            return admostRemoteHelper;
        }
    }

    public IEnumerator<Wait> C_FixLocalProfile()
    {
        this.Attempt(() => ProfileManager.Instance.FixLocalProfile(FileUtilities.ReadRecord<QuestionPool>(LocalFileQuestionPool)));
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> C_UpdateQuestionPool()
    {
        CheckAndUpdateAdmostRemotePool();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> C_LoadMapGifts()
    {
        CheckAndUpdateAdmostRemoteMapGifts();
        yield return Wait.Frame;
    }

    public void CheckAndUpdateAdmostRemotePool() => this.Attempt(UpdateAdmostQuestionPool);

    public void CheckAndUpdateAdmostRemoteMapGifts() => this.Attempt(UpdateAdmostMapGifts);

    private void UpdateAdmostQuestionPool()
    {
        // Tested from left to right: offline, the config is not even loaded, and nothing is
        // fetched.
        if (State != AppState.ONLINE || AdmostRemoteHelper is not { } helper || !helper.FetchQuestionPool()) return;

        var pool = FileUtilities.ReadRequiredRecord<QuestionPool>(LocalFileQuestionPool);
        this.Print("Update localpool with remote config..");

        // The helper has logged why when it has no table.
        if (helper.Questions is not { } order) return;

        // A question moves with its whole record, or trivia would lose its answers.
        // One that an earlier release's copy of the pool lacks comes from the shipped pool.
        var known = pool.Questions.Select(question => question.No).ToHashSet();
        // The shipped pool is read only when the order names a number that the local pool lacks.
        // With local questions 1, 2 and 3, an order of 3 and 1 needs no second read.
        var shipped = known.IsSupersetOf(order.Values) ? [] : FileUtilities.ReadShippedRecord<QuestionPool>(LocalFileQuestionPool).Questions;
        // The local records come first, so they win over shipped ones with the same number. A
        // lookup also accepts repeated numbers and gives an empty group for an unknown one.
        var records = pool.Questions.Concat(shipped).ToLookup(question => question.No);
        // With local questions 10, 20 and 30, the table 1→30, 2→10 gives 30, 10: question 20 is
        // dropped because the table does not name it. A number found in neither pool becomes a
        // record with only its number.
        pool.Questions = [.. order.OrderBy(entry => entry.Key).Select(entry => records[entry.Value].FirstOrDefault(new Question { No = entry.Value }))];
        FileUtilities.WriteRecord(pool, LocalFileQuestionPool);
    }

    private void UpdateAdmostMapGifts()
    {
        if (State != AppState.ONLINE || AdmostRemoteHelper is not { } helper || !helper.FetchMapGiftsPool() || !Settings.MapGiftsEnabled) return;

        var gifts = FileUtilities.ReadRequiredRecord<MapGifts>(LocalFileMapGifts);
        if (helper.MapGifts is not { Count: > 0 } table) return;

        // The table replaces all the rows, so gifts that it does not list are gone from the file.
        gifts.Rows = [.. table.Select(entry => new GiftRow(entry.Key, entry.Value))];
        FileUtilities.WriteRecord(gifts, LocalFileMapGifts);
    }
}
