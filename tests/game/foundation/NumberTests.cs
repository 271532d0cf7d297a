/*
 * Checks exact decimals, shortened big integers, generic numeric wrappers and the string builder
 * for numbers. These types need no engine, so the class has no rig and each test stands alone.
 * Most cases sit at a limit, where rounding, overflow or a missing answer shows.
 */
using Tavro;

namespace Zubel.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData("1", '/', "3", ".333333333333333333333")]
    [InlineData("10", '/', "4", "2.5")]
    [InlineData("1", '/', "0", "undefined")]
    [InlineData("1.5E3", '+', "-12.50", "1487.5")]
    [InlineData("5e-3", '-', "0.0500", "-.045")]
    [InlineData("1e30", '*', ".2", "200000000000000000000000000000")]
    [InlineData("-", '+', ".", "0")]
    public void BigNumbersAreExact(string left, char operation, string right, string expected)
    {
        // Results drop needless zeros, also the one before the point. An endless quotient is cut
        // off, division by zero gives "undefined", and a lone "-" or "." reads as zero.
        var (a, b) = (new BigNumber(left), new BigNumber(right));
        Assert.Equal(expected, (operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b }).ToString());
    }

    [Fact]
    public void BigNumbersRefuseBadTextAndKnowWhatADoubleReallyIs()
    {
        Assert.All(["", "+5", "1e", "1.2.3", "1 000"], text => Assert.Throws<ArgumentException>(() => new BigNumber(text)));
        // A double is taken at its exact binary value, so 0.1 shows its long tail. 0.25 is a power
        // of two and has none.
        Assert.Equal(".1000000000000000055511151231257827021181583404541015625", new BigNumber(0.1).ToString());
        Assert.Equal((true, false), (BigNumber.IsToStringCorrect(0.25), BigNumber.IsToStringCorrect(0.1)));
        var (undefined, one) = (new BigNumber(double.NaN), new BigNumber(1));
        // Every comparison with an undefined number is false, even !=, which differs from how NaN
        // behaves in C#.
        Assert.False(undefined == one || undefined != one || undefined < one || undefined >= one);
    }

    /// <summary>
    /// Shortening keeps the thousands: 1234567 is divided by 1,000 and rounded to 1,235, and
    /// 999999999 by a million, rounding up to 1,000. Letter pairs begin with aa for a divisor of
    /// 10^12 and advance once per three zeros, so 10^90 is 26 steps on, at ba. Beyond the letters
    /// an exponent is written.
    /// </summary>
    [Theory]
    [InlineData("999999", 0, "999,999")]
    [InlineData("-5", 6, "-5,000,000")]
    [InlineData("1234567", 0, "1,235M")]
    [InlineData("999999999", 0, "1,000B")]
    [InlineData("1", 15, "1,000aa")]
    [InlineData("1", 93, "1,000ba")]
    [InlineData("25", 246, "25,000cz")]
    [InlineData("1", 400, "1,000e400")]
    public void LargeNumbersAreShortened(string digits, int zeros, string expected) =>
        Assert.Equal(expected, (BigInteger.Parse(digits) * BigInteger.Pow(10, zeros)).FormatNumber());

    [Fact]
    public void WhatHasNoAnswerGetsNone()
    {
        // 3 * 4 = 12 leaves 1 modulo 11. 4 and 10 share the factor 2, so no inverse exists.
        Assert.Equal(4, new BigInteger(3).ModInverse(11));
        Assert.Throws<ArithmeticException>(() => new BigInteger(4).ModInverse(10));
        // Both numbers are far beyond the range of a double, so converting them before dividing
        // couldn't give -2.5.
        Assert.Equal(-2.5, (BigInteger.Pow(10, 400) * -5).DivideAndReturnDouble(BigInteger.Pow(10, 400) * 2), 12);
        Assert.False(new NumericType<float>(float.NaN) == new NumericType<float>(3));
        Assert.True(new NumericType(3u) <= new NumericType(4u));
        // Wrappers of different numeric types refuse to be compared. An enum is refused too,
        // although an int lies beneath it.
        Assert.Throws<InvalidCastException>(() => new NumericType(3) < new NumericType(4L));
        Assert.Throws<NumericTypeExpectedException>(() => new NumericType<char>('3'));
        Assert.Throws<NumericTypeExpectedException>(() => new NumericType(DayOfWeek.Monday));
    }

    [Theory]
    [InlineData(0.001f, "0.001")]
    [InlineData(100, "100")]
    [InlineData(123.456789f, "123.4568")]
    [InlineData(12345678, "12345678")]
    [InlineData(-2.5f, "-2.5")]
    public void AFastStringWritesFloatsPlainlyAndFollowsItsChanges(float value, string expected)
    {
        // The capacity of 2 forces the buffer to grow. Text is read before and after each change,
        // so an earlier result must not be handed out again. Floats keep at most four decimals and
        // use no exponent.
        var text = new FastString(2);
        Assert.Equal(("", true), (text.ToString(), text.IsEmpty()));
        Assert.Equal(expected, text.Append(value).ToString());
        Assert.Equal($"{expected}x-7", text.Append("ab").Append(-7).Replace("ab", "x").ToString());
    }
}
