/*
 * Strips accents in two ways and formats grouped numbers. ConvertStringToUnUnicode swaps only the
 * letters listed in AccentTable, so other accented letters stay as they are. convertToUnSign3
 * decomposes the text and drops the combining marks, which reaches accented letters of other
 * languages too.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Core;

/// <summary>Accent folding of Vietnamese text and grouped number texts.</summary>
public static class StringUtils
{
    private static readonly (string Base, string Accented)[] AccentTable =
    {
        ("a", "áàảãạâấầẩẫậăắằẳẵặ"),
        ("d", "đ"),
        ("e", "éèẻẽẹêếềểễệ"),
        ("i", "íìỉĩị"),
        ("o", "óòỏõọôốồổỗộơớờởỡợ"),
        ("u", "úùủũụưứừửữự"),
        ("y", "ýỳỷỹỵ"),
    };

    private static readonly Regex CombiningMarks = new(@"\p{IsCombiningDiacriticalMarks}+", RegexOptions.CultureInvariant);

    public static string ConvertStringToUnUnicode(string text)
    {
        var culture = CultureInfo.CurrentCulture;
        var result = new StringBuilder(text);
        foreach (var (baseLetter, accented) in AccentTable)
        {
            var upperBase = baseLetter.ToUpper(culture);
            foreach (var letter in accented)
            {
                var lower = letter.ToString();
                result.Replace(lower, baseLetter);
                // The table lists lower case only, so the capitals are derived here by the current
                // culture's casing.
                result.Replace(lower.ToUpper(culture), upperBase);
            }
        }
        return result.ToString();
    }

    public static string convertToUnSign3(string text)
    {
        var decomposed = text.Normalize(NormalizationForm.FormD);
        // The letter đ has no canonical decomposition, so both its cases are replaced by hand:
        // "Đấu" becomes "Dau".
        return CombiningMarks.Replace(decomposed, string.Empty).Replace('\u0111', 'd').Replace('\u0110', 'D');
    }

    /// <summary>Grouped thousands, no decimals.</summary>
    public const string NumberDotFormat = "#,###0";

    public static string getNumberDot(double value) => value.ToString(NumberDotFormat, CultureInfo.CurrentCulture);
}
