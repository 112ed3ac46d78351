namespace Quandrix.Frame;

/// <summary>The files in the download cache, by address.</summary>
public sealed class DownloadedAssetDatabase
{
    public Dictionary<string, DownloadedAssetItem> assets = [];
}

public sealed class DownloadedAssetItem
{
    public string url = "";
    public string localPath = "";
    public int version;
    public DateTime dateCreated;
}
