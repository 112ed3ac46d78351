namespace Quandrix.Desktop;

/// <summary>The only addresses that the game opens or fetches are web addresses; anything else could start a program.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;
}
