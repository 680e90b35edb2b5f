namespace Quorvane.Play;

/// <summary>
/// The digits a combo shows on a fixed number of digit places, zero-filled. A combo with more digits than there
/// are places shows the largest number the places can hold (999 on three), never a cut number.
/// </summary>
public static class ComboDigits
{
    /// <summary>False when nothing is shown (an empty or "0" combo); otherwise fills <paramref name="digits"/>, left to right.</summary>
    public static bool TryFill(string comboText, Span<int> digits)
    {
        if (string.IsNullOrEmpty(comboText) || comboText == "0")
            return false;
        if (comboText.Length > digits.Length)
        {
            digits.Fill(9);
            return true;
        }
        var pad = digits.Length - comboText.Length;
        for (var i = 0; i < digits.Length; i++)
            digits[i] = i < pad ? 0 : comboText[i - pad] - '0';
        return true;
    }
}
