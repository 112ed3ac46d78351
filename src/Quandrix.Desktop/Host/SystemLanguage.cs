/*
 * Walks the system's preferred locales in order and takes the first one that NameOf knows, or else
 * the default language. With Finnish before French the result is French, as "fi" has no entry.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>The player's preferred language, by the name that the game's language list has for it.</summary>
internal static class SystemLanguage
{
    public static unsafe string Detect()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? name = null;
        for (var i = 0; i < count && name is null; i++)
        {
            name = NameOf(Marshal.PtrToStringUTF8((nint)locales[i]->language), Marshal.PtrToStringUTF8((nint)locales[i]->country));
        }

        // SDL hands over the list as one block, so one free is enough. The names are already
        // managed strings by then.
        SDL_free(locales);
        return name ?? Translations.DefaultLanguage;
    }

    /// <summary>
    /// The country matters only for Spanish and Chinese: "es" with "MX" gives SpanishLatin, and
    /// "zh" with "Hant_TW" is cut to "Hant" and gives ChineseTraditional. Without a country they
    /// give Spanish and ChineseSimplified.
    /// </summary>
    public static string? NameOf(string? language, string? country) => language switch
    {
        "ar" => "Arabic",
        "da" => "Danish",
        "de" => "German",
        "el" => "Greek",
        "en" => "English",
        "es" => country is null or "ES" ? "Spanish" : "SpanishLatin",
        "fr" => "French",
        "he" => "Hebrew",
        "hi" => "Hindi",
        "hr" => "Croatian",
        "hu" => "Hungarian",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "ms" => "Malay",
        "nb" or "nn" or "no" => "Norwegian",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "PortugueseBrazil",
        "ru" => "Russian",
        "sw" => "Swahili",
        "th" => "Thai",
        "tr" => "Turkish",
        "ur" => "Urdu",
        "vi" => "Vietnamese",
        "zh" => country?.Split('_', '-')[0] is "TW" or "HK" or "MO" or "Hant" ? "ChineseTraditional" : "ChineseSimplified",
        _ => null,
    };
}
