namespace Quandrix.Engine.Device;

/// <summary>Finds the built content.</summary>
public static class ReadOnlyData
{
    /// <summary>The folder "data" beside a published game, or the source tree's "build/data".</summary>
    public static string Locate()
    {
        var published = Path.Combine(AppContext.BaseDirectory, "data");
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null && !Directory.Exists(published); folder = folder.Parent)
        {
            var built = Path.Combine(folder.FullName, "build", "data");
            if (Directory.Exists(built)) return built;
        }

        return published;
    }

    public static string PathOf(string relativePath) => Path.Combine(Runtime.Host.ReadOnlyFolder, relativePath);
}
