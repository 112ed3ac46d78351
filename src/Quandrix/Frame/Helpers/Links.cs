using System.Diagnostics.CodeAnalysis;

namespace Quandrix.Frame;

/// <summary>The one way from a pressed link to the browser.</summary>
public static class Links
{
    public const string NoAddressNotice = "No address is set for this link.";

    /// <summary>Opens a web address, or tells the player that there is none; true when it was opened.</summary>
    public static bool Open(string? address)
    {
        if (IsWebAddress(address))
        {
            Runtime.Host.OpenAddress(address);
            return true;
        }

        Runtime.Host.Notify(string.IsNullOrWhiteSpace(address)
            ? Translations.Get("Notice_NoAddress", NoAddressNotice)
            : Translations.Get("Notice_NotWeb", "This link is not a web address."));
        return false;
    }

    /// <summary>Opens a promoted game's page and counts the impression.</summary>
    public static void OpenPromotion(string? address, string? impression)
    {
        Open(address);
        Scheduler.Run(UtilityExtensions.GetRequest(impression));
    }

    public static bool IsWebAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
