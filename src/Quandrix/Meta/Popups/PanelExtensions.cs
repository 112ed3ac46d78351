namespace Quandrix.Meta;

public static class PanelExtensions
{
    /// <summary>Eases a panel out, then releases it. False when it is on its way out already, as on the second half of a double click.</summary>
    public static bool Dismiss(this Window window, Node panel, float releaseDelay)
    {
        if (!window.On) return false;

        window.TurnOff();
        panel.DisableAndReleaseWithDelay(window.seconds, releaseDelay);
        return true;
    }

    /// <summary>Shows the translation of a key, now and after every change of language.</summary>
    public static void Follow(this Label label, string key)
    {
        var text = label.Node.GetOrAdd<LocalizedText>();
        (text.Key, text.Fallback) = (key, key);
    }

    /// <summary>Sets a text that is translated already, in its language's direction.</summary>
    public static void Write(this Label label, string text)
    {
        label.Text = text;
        AppManager.Instance.CheckAndFixRTL(label, text);
    }
}
