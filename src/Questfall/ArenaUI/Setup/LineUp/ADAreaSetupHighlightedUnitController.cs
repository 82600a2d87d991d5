using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>Shows the hero whose card was tapped, with the button that puts it on the chosen slot.</summary>
public sealed class ADAreaSetupHighlightedUnitController : Component
{
    public Hero? Hero { get; private set; }

    public Button AssignButton => field ??= Part<Button>(Object, "assign unit button");

    /// <summary>Shows a hero, or nobody. Either way the assign button loses its listeners.</summary>
    public void HighlightUnit(Hero? hero)
    {
        Hero = hero;
        AssignButton.OnClick.Clear();
        AssignButton.Object.SetActive(hero is not null);
        Part<SceneObject>(Object, "vacancy").SetActive(hero is null);
        Part<Image>(Object, "face icon").Sprite = hero?.FaceIllustrationSprite;
        Part<Label>(Object, "name tag").Text = hero?.Name ?? "";
        Part<Label>(Object, "level tag").Text = hero is null ? "" : $"Level: {hero.Level}";

        var stars = Part<StarsBar>(Object, "rating");
        stars.Object.SetActive(hero is not null);
        stars.SetStars(hero?.Rarity ?? 0, Hero.MinMaxRarity.Max);

        // Ability 0 is the basic attack, which every hero has.
        foreach (var (index, slot) in Part<SceneObject>(Object, "slots parent").Children.Index())
        {
            slot.SetActive(hero is not null);
            Part<Image>(slot, "icon").Sprite = hero?.ActiveAbilities[index + 1] is { IsBlank: false } ability ? ability.Icon : null;
        }
    }

    protected override void OnCreated() => HighlightUnit(null);

    private static T Part<T>(SceneObject root, string name)
        where T : class => root.Query<T>().NamedExactly(name).IncludingHidden().Single();
}
