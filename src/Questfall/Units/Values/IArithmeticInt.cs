/*
 * Wraps an int so that generic values can compute with it through IArithmetic, using whole-number
 * operators.
 */
namespace Questfall.Units.Values;

/// <summary>A whole number. What doesn't come out whole is truncated towards zero.</summary>
public readonly record struct IArithmeticInt(int Value) : IArithmetic<IArithmeticInt>
{
    public static implicit operator IArithmeticInt(int value) => new(value);

    public static implicit operator int(IArithmeticInt number) => number.Value;

    public IArithmeticInt Add(IArithmeticInt other) => Value + other.Value;

    public IArithmeticInt Subtract(IArithmeticInt other) => Value - other.Value;

    /// <summary>
    /// Drops the fraction: 7 by 2 gives 3, and -7 by 2 gives -3. A zero divisor throws
    /// DivideByZeroException.
    /// </summary>
    public IArithmeticInt Divide(IArithmeticInt other) => Value / other.Value;

    public IArithmeticInt Multiply(IArithmeticInt other) => Value * other.Value;

    public IArithmeticInt Divide(int divisor) => Value / divisor;

    public double ToDouble() => Value;

    /// <summary>
    /// 2.9 becomes 2, and -2.9 becomes -2.
    /// </summary>
    public IArithmeticInt ToT(double number) => (int)number;
}
