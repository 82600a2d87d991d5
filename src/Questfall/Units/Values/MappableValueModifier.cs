/*
 * Puts one number to work on a source value. The three Modify overloads all go through DoModify in
 * double, which reads its operand from the virtual GetValue, so an override reaches every mode.
 */
namespace Questfall.Units.Values;

/// <summary>One arithmetic step that shapes a value.</summary>
public class MappableValueModifier(Mode modifyMode = Mode.Add, double value = 0)
{
    private readonly double number = value;

    public MappableValueModifier(MappableValueModifier source)
        : this(source.ModifyMode, source.number)
    {
    }

    public Mode ModifyMode { get; set; } = modifyMode;

    public virtual double GetValue() => number;

    public double Modify(double source) => DoModify(source);

    public float Modify(float source) => (float)DoModify(source);

    public int Modify(int source) => (int)DoModify(source);

    /// <summary>
    /// With Divide and a number of 4, a source of 10 gives 2.5, which the int overload cuts to 2.
    /// Set and undefined modes ignore the source.
    /// </summary>
    private double DoModify(double source) => ModifyMode switch
    {
        Mode.Add => GetValue() + source,
        Mode.Multiply => GetValue() * source,
        Mode.Divide => source / GetValue(),
        _ => GetValue(),
    };
}
