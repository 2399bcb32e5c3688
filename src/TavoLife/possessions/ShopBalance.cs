using System.Globalization;

namespace TavoLife.Possessions;

/// <summary>The player's balance as the shop pages show it: whole thousands, millions or thousand millions.</summary>
public static class ShopBalance
{
    /// <summary>12,345 reads 12K, 2,500,000 reads 3M, 1,000,000,000 reads 1B; a debt keeps its minus sign in thousands.</summary>
    public static string Short(long balance)
    {
        var format = balance >= 1_000_000_000 ? "#,##0,,,B"
            : balance >= 1_000_000 ? "#,##0,,M"
            : "#,##0,K";
        return balance.ToString(format, CultureInfo.InvariantCulture);
    }
}
