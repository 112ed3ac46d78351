/*
 * Fetches a file from a web address once per version and answers later requests from a copy on
 * disk. A request first looks in a database keyed by address; on a miss the routine asks the host,
 * polls until an answer, an error or the deadline, then stores the bytes and their entry before
 * handing them over. The database is read on first use and written back after entries change, so
 * files and entries have to be changed together.
 */
namespace Quandrix.Frame;

/// <summary>The downloader's configuration.</summary>
public sealed class AssetDownloaderSettings
{
    /// <summary>Protects the list of downloaded files.</summary>
    public string password = "";
}

/// <summary>Fetches files and keeps them in the private folder until their version changes.</summary>
public sealed class AssetDownloader : MonoSingleton<AssetDownloader>
{
    private const string DatabaseFile = "5209503996197277706012";

    // A folder of their own, so that no address can name one of the game's files.
    private const string Folder = "Downloads";

    private static string? Password => WGUtility.LoadConfig<AssetDownloaderSettings>()?.password;

    /// <summary>
    /// Read once, on first use, and shared from then on; a change made to it reaches the disk only
    /// through SaveDatabase.
    /// </summary>
    private DownloadedAssetDatabase Database => field ??= ReadDatabase();

    public Routine Download(string url, int version, float timeout, Action<byte[]> completed, Action<string>? failed = null, Action<float>? progress = null) =>
        Run(C_Download(url, version, timeout, completed, failed, progress));

    public void DeleteCachedBundle(string url)
    {
        if (!Database.assets.TryGetValue(url, out var item)) return;

        try
        {
            // The file goes before its entry: if the deletion throws, the entry stays and the
            // address can be deleted again later.
            File.Delete(FileUtilities.GetWritablePath(item.localPath));
            Database.assets.Remove(url);
            SaveDatabase();
            Log.Info("Deleted : " + url);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error in delete file : {url}\t Error: {error.Message}");
        }
    }

    /// <summary>
    /// Works on a copy of the keys, because each call removes its entry from the dictionary being
    /// listed.
    /// </summary>
    public void DeleteCachedBundles() => Database.assets.Keys.ToList().ForEach(DeleteCachedBundle);

    /// <summary>
    /// Takes the last segment of the path, without any query, and drops percent signs:
    /// "/packs/a%20b.png" gives "a20b.png" before sanitizing.
    /// </summary>
    private static string NameFor(string url) => FileUtilities.SanitizeFileName(new Uri(url).Segments[^1].Replace("%", ""));

    private IEnumerator<Wait> C_Download(string url, int version, float timeout, Action<byte[]> completed, Action<string>? failed, Action<float>? progress)
    {
        // A hit needs an entry, an equal version and a readable file. A lower version number
        // downloads again just as a higher one does.
        if (Database.assets.GetValueOrDefault(url) is { } item && item.version == version && FileUtilities.LoadFile(item.localPath) is { } cached)
        {
            completed(cached);
            yield break;
        }

        byte[]? body = null;
        string? error = null;
        // The host's callback fills both variables, and the loop below sees the change at its next
        // poll.
        if (Links.IsWebAddress(url)) Runtime.Host.Get(url, (answer, failure) => (body, error) = (answer, failure));
        else error = "Not a web address";

        // The host does not say how far a request has come, only when it is over.
        for (var deadline = Clock.RealTime + timeout; body is null && error is null && Clock.RealTime < deadline;)
        {
            progress?.Invoke(0);
            yield return Wait.RealSeconds(0.1f);
        }

        if (body is null)
        {
            // Keeps the reason already given; only a loop that ran out of time arrives here
            // without one.
            error ??= "Request timed out";
            Log.Error("Download error: " + error);
            failed?.Invoke(error);
            yield break;
        }

        this.Attempt(() => Keep(url, version, body));
        progress?.Invoke(1);
        // Hands over the bytes from memory, so the caller does not depend on reading the stored
        // file back.
        completed(body);
    }

    private void Keep(string url, int version, byte[] body)
    {
        var path = $"{Folder}/{NameFor(url)}";
        FileUtilities.SaveFile(body, path);

        // Another address that ends in the same name has just lost its file.
        Database.assets = Database.assets.Where(entry => entry.Value?.localPath != path).ToDictionary();
        Database.assets[url] = new() { url = url, localPath = path, version = version, dateCreated = Clock.Now };
        SaveDatabase();
    }

    private DownloadedAssetDatabase ReadDatabase()
    {
        DownloadedAssetDatabase? stored = null;
        this.Attempt(() => stored = FileUtilities.DeserializeObjectFromFile<DownloadedAssetDatabase>(DatabaseFile, Password));
        // Nothing readable means starting with an empty database, so every address then counts as
        // not yet downloaded.
        return stored ?? new();
    }

    private void SaveDatabase() => FileUtilities.SerializeObjectToFile(Database, DatabaseFile, Password);
}
