/*
 * Checks that sample texts, Vietnamese and accented Latin among them, use only code points that
 * GlyphSet.LatinAndVietnamese holds.
 */
using System.Text;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class GlyphSetTests
{
    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog! 0123456789 (Perfect) #1 – “Cool” …")]
    [InlineData("Tiếng Việt: Chơi ngay! Đã mở khóa bài hát mới. Ưu đãi hôm nay, quà tặng 10.000₫")]
    [InlineData("ẠẢẤẦẨẪẬẮẰẲẴẶẸẺẼẾỀỂỄỆỈỊỌỎỐỒỔỖỘỚỜỞỠỢỤỦỨỪỬỮỰỲỴỶỸ ạảấầẩẫậắằẳẵặẹẻẽếềểễệỉịọỏốồổỗộớờởỡợụủứừửữựỳỵỷỹ")]
    [InlineData("Crème brûlée, naïve façade, Ñandú, Œuvre, Łódź")]
    public void Every_character_of_the_games_texts_is_baked(string text)
    {
        var baked = GlyphSet.LatinAndVietnamese.ToHashSet();

        // Composing first turns a base letter plus combining marks into its single code point
        // where one exists; runes keep surrogate pairs whole.
        var missing = text.Normalize(NormalizationForm.FormC).EnumerateRunes().Where(r => !baked.Contains(r.Value)).ToList();

        Assert.Empty(missing);
    }
}
