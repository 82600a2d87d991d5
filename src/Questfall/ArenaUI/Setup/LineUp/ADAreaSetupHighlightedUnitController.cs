using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>Shows the hero whose card was tapped, with the button that puts it on the chosen slot.</summary>
public sealed class ADAreaSetupHighlightedUnitController : Component
{
    public Hero? Hero { get; private set; }

    public Button AssignButton => field ??= Object.Part<Button>("assign unit button");

    /// <summary>Shows a hero, or nobody. Either way the assign button loses its listeners.</summary>
    public void HighlightUnit(Hero? hero)
    {
        Hero = hero;
        AssignButton.OnClick.Clear();
        AssignButton.Object.SetActive(hero is not null);
        Object.Part("vacancy").SetActive(hero is null);
        Object.Part<Image>("face icon").Sprite = hero?.FaceIllustrationSprite;
        Object.Part<Label>("name tag").Text = hero?.Name ?? "";
        Object.Part<Label>("level tag").Text = hero is null ? "" : $"Level: {hero.Level}";

        var stars = Object.Part<StarsBar>("rating");
        stars.Object.SetActive(hero is not null);
        stars.SetStars(hero?.Rarity ?? 0, Hero.MinMaxRarity.Max);

        // Ability 0 is the basic attack, which every hero has.
        foreach (var (index, slot) in Object.Part<SceneObject>("slots parent").Children.Index())
        {
            slot.SetActive(hero is not null);
            slot.Part<Image>("icon").Sprite = hero?.ActiveAbilities[index + 1] is { IsBlank: false } ability ? ability.Icon : null;
        }
    }

    protected override void OnCreated() => HighlightUnit(null);
}
