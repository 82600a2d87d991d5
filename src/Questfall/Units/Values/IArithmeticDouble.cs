/*
 * Wraps a double so that generic values can compute with it through IArithmetic; the implicit
 * conversions turn each plain result back into the wrapper.
 */
namespace Questfall.Units.Values;

/// <summary>A number in double precision.</summary>
public readonly record struct IArithmeticDouble(double Value) : IArithmetic<IArithmeticDouble>
{
    public static implicit operator IArithmeticDouble(double value) => new(value);

    public static implicit operator double(IArithmeticDouble number) => number.Value;

    public IArithmeticDouble Add(IArithmeticDouble other) => Value + other.Value;

    public IArithmeticDouble Subtract(IArithmeticDouble other) => Value - other.Value;

    /// <summary>
    /// Follows floating-point rules: 1 by 0 gives infinity and 0 by 0 gives NaN, without an
    /// exception.
    /// </summary>
    public IArithmeticDouble Divide(IArithmeticDouble other) => Value / other.Value;

    public IArithmeticDouble Multiply(IArithmeticDouble other) => Value * other.Value;

    public IArithmeticDouble Divide(int divisor) => Value / divisor;

    public double ToDouble() => Value;

    public IArithmeticDouble ToT(double number) => number;
}
