/*
 * Pins how amounts are shortened to text and how a label counts from one amount to another. The
 * formatting tests call CurrencyUtils directly, while the count-up runs as a routine on a live
 * label and is driven by host time.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>Short amounts and the count-up.</summary>
public sealed class CurrencyTests : UiTest
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 gives 999.999 thousands, which one decimal turns
    /// into 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_200_000, "1.2M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void WholeAmountsAreShortened(int amount, string text) =>
        Assert.Equal(text, CurrencyUtils.FormatCurrency(amount));

    [Fact]
    public void OtherAmountsHaveTheirOwnThresholds()
    {
        // A float this large stays whole, though an int is shortened from 1000 on.
        Assert.Equal("99999", CurrencyUtils.FormatCurrency(99_999f));
        Assert.Equal("1.234567M", CurrencyUtils.FormatCurrency(1_234_567f));
        Assert.Equal("5B", CurrencyUtils.FormatCurrency(5_000_000_000, "0"));
    }

    [Theory]
    [InlineData(100, 200, 0.25f, "200")]
    [InlineData(int.MaxValue, -16_777_217, 0.25f, "-16777217")]
    [InlineData(100, 200, 0, "200")]
    public void ACountEndsExactlyOnItsTarget(int from, int to, float time, string last)
    {
        var label = Widget<Label>();
        var completions = 0;

        label.StartRoutine(CurrencyUtils.FillCurrencyText(label, from, to, "0", 0, time, () => completions++));
        Assert.Equal(time == 0 ? 1 : 0, completions);

        Host.Run(time * 2);
        Assert.Equal((last, 1), (label.Text, completions));
    }
}
