using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>A farming hero's row: its stats now, and as they will be once the player collects.</summary>
public sealed class ADUnitIdleProgressInfoSlot : Component
{
    [Authored]
    public required Image FaceImage { get; init; }

    [Authored]
    public required Label NameTag { get; init; }

    [Authored]
    public required StarsBar StarsBar { get; init; }

    [Authored]
    public required TweenScale Arrow { get; init; }

    [Authored]
    public required HeroStatBars OldStats { get; init; }

    [Authored]
    public required HeroStatBars NewStats { get; init; }

    public Hero Hero { get; private set; } = null!;

    public void Init(Hero hero)
    {
        Hero = hero;
        FaceImage.Sprite = hero.FaceIllustrationSprite;
        NameTag.Text = hero.Name;
        StarsBar.SetStars(hero.Rarity, Hero.MinMaxRarity.Max);
        OldStats.Show(hero);
        Arrow.Reset();
        Arrow.LoopTween();
    }

    /// <summary>Tries the experience out on a stand-in; the hero itself gains nothing.</summary>
    public void UpdateIdleProgress(double gainedExp)
    {
        var preview = new Hero(Hero);
        preview.GainExperience(gainedExp);
        NewStats.Show(preview);
    }
}
