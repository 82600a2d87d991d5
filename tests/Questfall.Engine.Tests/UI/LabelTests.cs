/*
 * Measures labels without a player or a scene, since a Label can be asked for its character count
 * and overflow as soon as it sits in a RectObject that gives it room.
 */
namespace Questfall.Engine.Tests.UI;

/// <summary>Measuring and marking up text.</summary>
public class LabelTests
{
    [Theory]
    [InlineData("<b>12</b> <color=#ff0000>hp</color>", 5)]
    [InlineData("a < b <unknown>", 15)]
    public void TagsAreNoCharactersButOtherBracketsAre(string text, int count) =>
        Assert.Equal(count, Set(text, new TextStyle(20, Color.White)).CharacterCount);

    [Fact]
    public void TextWrapsAndShrinksToFitAndSaysWhenItCannot()
    {
        const string Text = "A keen blade that hums under the full moon.";
        var style = new TextStyle(30, Color.White) { Wraps = true };

        // The text fits only by wrapping and shrinking together; taking away either one, as the
        // next two lines do, makes it overflow.
        Assert.False(Set(Text, style).Overflows);
        Assert.True(Set(Text, style with { SmallestScale = 1 }).Overflows);
        Assert.True(Set(Text, style with { Wraps = false }).Overflows);
    }

    [Theory]
    [InlineData("Open /home/someone/.local/share/questfall/content/privacy.html by hand.")]
    [InlineData("Supercalifragilisticexpialidocious")]
    public void AWordTooLongForAWholeLineIsBrokenRatherThanLeftToOverflow(string text)
    {
        // The box is as narrow as in Set but 400 high, which leaves room for the lines a broken
        // word needs.
        var label = new RectObject("label", Place.Center(200, 400)) { new Label(text, new TextStyle(30, Color.White) { Wraps = true }) }
            .Get<Label>();

        Assert.False(label.Overflows);
    }

    private static Label Set(string text, TextStyle style) =>
        new RectObject("label", Place.Center(200, 80)) { new Label(text, style) }.Get<Label>();
}
