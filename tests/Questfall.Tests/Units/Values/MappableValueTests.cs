/*
 * Checks how a value combines its base, its own modifiers and the values linked to it, and when it
 * announces a change. Plain makes values with a bare number, and the tests link them and compare
 * the sum as a double. Links are added in a meaningful order, since a later one works on the
 * result of those before it.
 */
using Questfall.Units.Values;

namespace Questfall.Tests.Units.Values;

/// <summary>Values that follow other values.</summary>
public sealed class MappableValueTests
{
    [Fact]
    public void LinksAddUpAndAnnounceTheirComingAndGoing()
    {
        var value = Plain(10);
        var five = Plain(5);
        var changes = 0;
        value.ValueChanged += (_, _) => changes++;

        value.AddChainedMappableValue(five);
        value.AddChainedMappableValue(Plain(7));
        Assert.Equal((22, 2), (value.ToDouble(), changes));

        value.RemoveChainedMappableValue(five);
        // The link is already gone, so this changes nothing and announces nothing: the count stays
        // at 3.
        value.RemoveChainedMappableValue(five);
        Assert.Equal((17, 3), (value.ToDouble(), changes));

        // The number is the same as before, yet setting it is announced.
        value.UnmodifiedValue = 10;
        Assert.Equal(4, changes);
    }

    [Fact]
    public void OwnModifiersShapeOnlyTheBaseAndBuffsComeAfter()
    {
        var value = Plain(4);
        value.ValueModifiers = [new(Mode.Add, 10), new(Mode.Multiply, 2)];
        // With no base mapped, the value's own modifiers leave the 4 alone and show only in their
        // sum, 10 + 2 = 12.
        Assert.Equal(4, value.ToDouble());
        Assert.Equal(12, value.ValueModifiersSum.ToDouble());

        value.AddChainedMappableValue(new() { OnlyApplyModifiers = true, ValueModifiers = [new(Mode.Divide, 4)] });
        value.MapBaseUnmodifiedValue(Plain(1000));
        // Takes the place of the mapped 1000 instead of adding to it. The result is (30 + 10) * 2
        // / 4 = 20, with the linked division last.
        value.MapBaseUnmodifiedValue(Plain(30));
        Assert.Equal((30 + 10) * 2 / 4, value.ToDouble());
    }

    [Fact]
    public void AWholeNumberIsTruncatedOnceForEachLink()
    {
        var value = new MappableValue<IArithmeticInt> { UnmodifiedValue = 7 };
        var halfAgain = new MappableValueModifier(Mode.Multiply, 1.5);
        // 7 * 1.5 * 1.5 is 15.75, which is cut to 15. Rounding would give 16.
        value.AddChainedMappableValue(new() { OnlyApplyModifiers = true, ValueModifiers = [halfAgain, halfAgain] });
        Assert.Equal(15, value.ToDouble());

        // Set discards the 15, and 3 + 0.9 is again cut, not rounded up to 4.
        value.AddChainedMappableValue(new() { OnlyApplyModifiers = true, ValueModifiers = [new(Mode.Set, 3), new(Mode.Add, 0.9)] });
        Assert.Equal(3, value.ToDouble());
    }

    private static MappableValue<IArithmeticDouble> Plain(double number) => new() { UnmodifiedValue = number };
}
