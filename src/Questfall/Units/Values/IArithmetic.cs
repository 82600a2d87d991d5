namespace Questfall.Units.Values;

/// <summary>Lets one generic value compute with doubles, floats and ints, each in its own precision.</summary>
public interface IArithmetic<T>
{
    T Add(T other);

    T Subtract(T other);

    T Divide(T other);

    T Multiply(T other);

    T Divide(int divisor);

    double ToDouble();

    /// <summary>Narrows a double to this kind of number.</summary>
    T ToT(double number);
}
