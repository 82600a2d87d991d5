using System.Globalization;

namespace Questfall.Units.Templates;

/// <summary>
/// One form of one hero, one a file in Data/Units/Heroes. Its lookup ID ends in the form, as in "Finn_1"; form 1 is summoned.
/// </summary>
public sealed class HeroTemplate : UnitTemplate
{
    /// <summary>Shown on cards and in dialogues. When none is stated, it is the figure's.</summary>
    public Sprite? FullIllustrationSprite { get => field ?? Model?.Figure.Illustration; set; }

    /// <summary>Shown in line-ups and on the hero bar. When none is stated, it is the figure's.</summary>
    public Sprite? FaceIllustrationSprite { get => field ?? Model?.Figure.Face; set; }

    public string[] Splitted => field ??= LookupID.Split('_') is { Length: 2 } parts
        ? parts
        : throw new FormatException("LookupID should be ID_int i.e. Finn_1");

    public string LookupIDWithoutForm => Splitted[0];

    /// <summary>See <see cref="Hero.HeroForm"/>.</summary>
    public int HeroForm => int.Parse(Splitted[1], CultureInfo.InvariantCulture);

    public override IEnumerable<string> ValidValuesUnitTemplates() =>
        ["", .. UnitContent.Heroes.Select(hero => hero.LookupID).Except([LookupID])];

    internal override HeroTemplate Copy() => (HeroTemplate)base.Copy();
}
