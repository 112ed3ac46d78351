namespace Quandrix.Frame;

/// <summary>Ends the life of a panel or other instance of content: hidden after one delay, released after another.</summary>
public static class AddressableExtensions
{
    public static void ReleaseWithDelay(this Node? addrObject, float releaseDelay)
    {
        if (addrObject.Exists()) Scheduler.Run(C_ReleaseWithDelay(addrObject, releaseDelay));
    }

    public static void DisableAndReleaseWithDelay(this Node? addrObject, float disableDelay, float releaseDelay, Action? callback = null)
    {
        if (addrObject.Exists()) Scheduler.Run(C_DisableAndReleaseWithDelay(addrObject, disableDelay, releaseDelay, callback));
    }

    public static IEnumerator<Wait> C_ReleaseWithDelay(Node? addrObject, float delay)
    {
        yield return Wait.Seconds(delay);
        Release(addrObject);
    }

    /// <summary>The callback runs as the object is hidden; an object that is gone by then ends the routine.</summary>
    public static IEnumerator<Wait> C_DisableAndReleaseWithDelay(Node? addrObject, float disableDelay, float releaseDelay, Action? callback = null)
    {
        yield return Wait.Seconds(disableDelay);
        if (!addrObject.Exists()) yield break;

        addrObject.Active = false;
        callback?.Invoke();
        yield return Wait.Seconds(releaseDelay);
        Release(addrObject);
    }

    private static void Release(Node? addrObject)
    {
        try
        {
            Catalogue.Release(addrObject);
        }
        catch (Exception error)
        {
            Log.Error("There has been a problem releasing addressable: " + error.Message);
        }
    }
}
