/*
 * Wraps a float so that generic values can compute with it through IArithmetic, with operands and
 * results kept in single precision.
 */
namespace Questfall.Units.Values;

/// <summary>A number in single precision.</summary>
public readonly record struct IArithmeticFloat(float Value) : IArithmetic<IArithmeticFloat>
{
    public static implicit operator IArithmeticFloat(float value) => new(value);

    public static implicit operator float(IArithmeticFloat number) => number.Value;

    public IArithmeticFloat Add(IArithmeticFloat other) => Value + other.Value;

    public IArithmeticFloat Subtract(IArithmeticFloat other) => Value - other.Value;

    public IArithmeticFloat Divide(IArithmeticFloat other) => Value / other.Value;

    public IArithmeticFloat Multiply(IArithmeticFloat other) => Value * other.Value;

    public IArithmeticFloat Divide(int divisor) => Value / divisor;

    public double ToDouble() => Value;

    public IArithmeticFloat ToT(double number) => (float)number;
}
