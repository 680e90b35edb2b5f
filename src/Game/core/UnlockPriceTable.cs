namespace Quorvane.Core;

/// <summary>Looks a price up in a table of (threshold, value) rows by the number of songs unlocked so far.</summary>
public static class UnlockPriceTable
{
    /// <summary>The value of the first row whose threshold is above the count, else the value after the last row.</summary>
    public static int Price(int[,] table, int unlockedCount, int valueAfterLastRow)
    {
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, 0] > unlockedCount)
                return table[row, 1];
        }
        return valueAfterLastRow;
    }
}
