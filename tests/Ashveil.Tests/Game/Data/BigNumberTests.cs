/*
 * Checks Qn_BicInt against BigInteger, which serves as the exact answer. The number is held in
 * five limbs of three digits, lowest first, and TypeNum is the index of its highest limb in use.
 * Generated samples cover arithmetic, conversion and random draws, while fixed cases cover
 * saturation, hit points and printing. Of builds a number from a long, ValueOf reads one back, and
 * AssertIs also checks that the limbs and TypeNum are in order.
 */
using CsCheck;

namespace Ashveil.Tests;

public class BigNumberTests
{
    /// <summary>
    /// The first value that five limbs cannot hold, 1000 to the fifth power.
    /// </summary>
    private const long Limit = 1_000_000_000_000_000;

    // Numbers of every length, with many limbs at the edges where carries and borrows run.
    private static readonly Gen<long> Numbers = Gen.OneOf(Gen.Int[0, 999], Gen.Int[0, 1], Gen.Const(999)).Array[1, 5]
        .Select(limbs => limbs.Aggregate(0L, (sum, limb) => sum * 1000 + limb));

    [Fact]
    public void Sums_differences_and_comparisons_are_exact() => Gen.Select(Numbers, Numbers).Sample((a, b) =>
    {
        Assert.Equal(a >= b, Of(a).GetSub(Of(b)));

        var difference = Of(a);
        // Unlike GetSub, which only answers, SubCount also changes the number, and it stops at
        // zero when too much is taken.
        Assert.Equal(a >= b, difference.SubCount(Of(b)));
        AssertIs(BigInteger.Max((BigInteger)a - b, 0), difference);

        var sum = Of(a);
        sum.AddCount(Of(b));
        // Larger sums saturate in the top limb and are no longer exact, so they are left out here.
        if (a + b < Limit)
            AssertIs((BigInteger)a + b, sum);
    }, iter: 5000);

    [Fact]
    public void Whole_products_are_exact() => Gen.Select(Numbers, Gen.Int[1, 2_000_000])
        .Where((a, factor) => (BigInteger)a * factor < Limit)
        .Sample((a, factor) => AssertIs((BigInteger)a * factor, Of(a).GetMul(factor)), iter: 5000);

    /// <summary>
    /// Eighths have an exact float form, so the factor itself adds no error and only the final
    /// fraction is cut off: 999 times 1/8 is 124.875 and gives 124.
    /// </summary>
    [Fact]
    public void Multiplying_by_eighths_loses_only_the_last_fraction() => Gen.Select(Numbers, Gen.Int[1, 64])
        .Where((a, eighths) => (BigInteger)a * eighths / 8 < Limit)
        .Sample((a, eighths) => AssertIs((BigInteger)a * eighths / 8, Of(a).GetMul_float(eighths / 8f)), iter: 5000);

    [Fact]
    public void Integers_come_back_whole_and_save_texts_keep_three_limbs() =>
        Gen.Select(Gen.Int[0, int.MaxValue], Numbers).Sample((small, big) =>
        {
            Assert.Equal(small, new Qn_BicInt(small).GetInt());

            var read = new Qn_BicInt();
            read.SetStringToValue(Of(big).GetSaveString());
            // Limbs below the top three come back as zero. For 1,234,567,890,123 TypeNum is 4, so
            // the remainder by 1000 squared is dropped, leaving 1,234,567,000,000. The Max keeps
            // shorter numbers whole.
            AssertIs(big - big % BigInteger.Pow(1000, Math.Max(read.TypeNum - 2, 0)), read);
        });

    [Fact]
    public void A_random_number_lies_between_its_bounds_and_reversed_bounds_give_the_first()
    {
        using var world = new TestWorld();
        // When high is below low, both limits of the check become low, so only the first bound
        // passes. The samples share one world and therefore run on one thread.
        Gen.Select(Numbers, Numbers).Sample((low, high) =>
            Assert.InRange(ValueOf(Qn_BicInt.GetRandom(Of(low), Of(high))), low, Math.Max(low, high)),
            iter: 2000, threads: 1);
        Assert.Equal([5, 6, 7], Enumerable.Range(0, 100)
            .Select(_ => Qn_BicInt.GetRandom(new(5), new(7)).GetInt()).Distinct().Order());
    }

    [Fact]
    public void Only_the_top_limb_saturates()
    {
        // The addition turns the fourth limb from 999 to 1000, which becomes 0 and carries. The
        // top limb is already 999 and has nowhere to carry to, so it stays.
        var number = Of(999_999_000_000_000);
        number.AddCount(Of(1_000_000_000));
        Assert.Equal([0, 0, 0, 0, 999], number.Value);
    }

    /// <summary>
    /// The scale drops the limbs below the top two of the full value. From 2,345,678 that means
    /// thousands, so 45,678 left counts as 45. From three billion it means millions, where 800
    /// would be 0 but is reported as 1.
    /// </summary>
    [Theory]
    [InlineData(1_500, 1_500, 1_500)]
    [InlineData(1_500, 800, 800)]
    [InlineData(2_345_678, 2_345_678, 2_345)]
    [InlineData(2_345_678, 45_678, 45)]
    [InlineData(3_000_000_000, 800, 1)]
    public void Falling_hit_points_are_measured_on_the_scale_they_started_from(long full, long left, int hp)
    {
        // The number has to begin full and then lose the difference; built directly from what is
        // left, it would take its scale from the smaller value.
        var number = Of(full);
        number.SubCount(Of(full - left));
        Assert.Equal(hp, number.GetHp());
    }

    [Theory]
    [InlineData(999, 2, "999")]
    [InlineData(1_000, 2, "1K")]
    [InlineData(12_345, 2, "12.34K")]
    [InlineData(12_045, 2, "12.04K")]
    [InlineData(12_005, 3, "12.005K")]
    [InlineData(5_995, 1, "5.10K")]
    [InlineData(7_500_000_000_000, 0, "7T")]
    public void Numbers_print_short(long value, int decimals, string text)
    {
        using var world = new TestWorld();
        Assert.Equal(text, Of(value).GetString_WorldUnit(decimals));
    }

    private static Qn_BicInt Of(long value)
    {
        var number = new Qn_BicInt();
        // Limbs are written lowest first, so the value must be below Limit to fit. ValueCheck
        // follows because the array was filled directly.
        for (var limb = 0; value > 0; limb++, value /= 1000)
            number.Value[limb] = (int)(value % 1000);
        number.ValueCheck();
        return number;
    }

    private static BigInteger ValueOf(Qn_BicInt number) =>
        Enumerable.Reverse(number.Value).Aggregate(BigInteger.Zero, (sum, limb) => sum * 1000 + limb);

    private static void AssertIs(BigInteger expected, Qn_BicInt number)
    {
        Assert.Equal(expected, ValueOf(number));
        Assert.All(number.Value, limb => Assert.InRange(limb, 0, 999));
        // Three digits make a limb: 999 gives (3 - 1) / 3 = 0 and 1,000 gives (4 - 1) / 3 = 1.
        // Zero has one digit and so gives 0.
        Assert.Equal((expected.ToString().Length - 1) / 3, number.TypeNum);
    }
}
