/*
 * Draws the plank art and adds one heading-styled text child, which takes its name from labelName.
 */
namespace Questfall.Theme.Surfaces;

/// <summary>One line of text on wood.</summary>
public sealed class Plank : Picture
{
    public Plank(string name, Place place, string text = "", string labelName = "caption")
        : base(name, place, Art.Plank) => Add(new Text(labelName, Place.Fill(32, 4, 32, 12), TextStyles.Heading, text));
}
