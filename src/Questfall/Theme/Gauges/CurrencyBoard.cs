namespace Questfall.Theme.Gauges;

/// <summary>An amount of a currency on a wooden board. Its one label is a template.</summary>
public sealed class CurrencyBoard : Picture
{
    public const float Width = 196;
    public const float Height = 64;

    /// <summary>Makes a board of the usual size, for a row to place.</summary>
    public CurrencyBoard(string name, Sprite currency)
        : this(name, Metrics.Cell(Width, Height), currency)
    {
    }

    public CurrencyBoard(string name, Place place, Sprite currency, string labelName = "value")
        : base(name, place, Art.Load("CurrencyBoard"))
    {
        Add(new Icon("emblem", Place.Left(-2, 60, 60, down: -3), currency));
        Add(new Text(labelName, Place.Fill(60, 10, 24, 16), TextStyles.Button.Right(), "0").AsTemplate());
    }
}
