/*
 * Runs LanguageCheck.Missing for each language in LanguageCheck.All and fails if it returns
 * anything.
 */
namespace Quandrix.Tests;

public sealed class InterfaceLanguageTests
{
    public static TheoryData<string> Languages => [.. LanguageCheck.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryInterfaceTextIsTranslated(string language) => Assert.Empty(LanguageCheck.Missing(language));
}
