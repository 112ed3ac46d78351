using System.Globalization;
using System.Text;

namespace Quandrix.Frame;

public static class StringExtensions
{
    /// <summary>Row 0 holds plain letters; each later row holds the accented forms of one of them, in that order.</summary>
    public static IReadOnlyList<string> VietnameseSigns { get; } =
    [
        "aAeEoOuUiIdDyY",
        "áàạảãâấầậẩẫăắằặẳẵ", "ÁÀẠẢÃÂẤẦẬẨẪĂẮẰẶẲẴ",
        "éèẹẻẽêếềệểễ", "ÉÈẸẺẼÊẾỀỆỂỄ",
        "óòọỏõôốồộổỗơớờợởỡ", "ÓÒỌỎÕÔỐỒỘỔỖƠỚỜỢỞỠ",
        "úùụủũưứừựửữ", "ÚÙỤỦŨƯỨỪỰỬỮ",
        "íìịỉĩ", "ÍÌỊỈĨ",
        "đ", "Đ",
        "ýỳỵỷỹ", "ÝỲỴỶỸ",
    ];

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string ConvertToReadableTimeFormat(this int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60 % 60:D2}:{seconds % 60:D2}");

    /// <summary>The number in plain decimal digits, whatever the system's culture.</summary>
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Puts a number in the place of a translated text's "{0}". Unlike formatting, a stray brace cannot make it throw.</summary>
    public static string WithNumber(this string text, int number) => text.Replace("{0}", number.Digits());

    public static string Sanitize(this string text) => text.StripVietnameseAccent();

    public static string StripVietnameseAccent(this string text)
    {
        for (var row = 1; row < VietnameseSigns.Count; row++)
        {
            foreach (var accented in VietnameseSigns[row]) text = text.Replace(accented, VietnameseSigns[0][row - 1]);
        }

        return text;
    }

    public static string StripWhiteSpace(this string text) => text.Replace(" ", "");

    public static Color ConvertRGBStringToColor(this string text)
    {
        var parts = text.Split(',');
        return new(Channel(0), Channel(1), Channel(2));

        float Channel(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture) / 255;
    }

    public static string CalculateMD5Hash(this string text) => Convert.ToHexString(Md5Digest.HashData(Encoding.ASCII.GetBytes(text)));

    public static string Reverse(this string text) => new([.. Enumerable.Reverse(text)]);
}
