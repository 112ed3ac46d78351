namespace Quandrix.Workbench;

/// <summary>The checkout that this workbench was built in.</summary>
public static class SourceTree
{
    private static readonly string root = FindRoot();

    public static string PathOf(string relativePath) => Path.GetFullPath(relativePath, root);

    // Not from the program's folder: while it measures, the workbench is a guest in the published game's process.
    private static string FindRoot()
    {
        var folder = new FileInfo(typeof(SourceTree).Assembly.Location).Directory;
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quandrix.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new WorkbenchException("the workbench only runs inside the game's source tree");
    }
}
