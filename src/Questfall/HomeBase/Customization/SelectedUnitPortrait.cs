/*
 * Redraws the whole head on each call, so showing the same hero again is enough to refresh its
 * level. Null empties the texts, hides both seals, sets zero stars and leaves the stand bare.
 */
using Questfall.Engine.Animation;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.HomeBase.Customization;

/// <summary>The head of the panel: who is being customised, or the request to pick someone.</summary>
public sealed class SelectedUnitPortrait : Component
{
    public void Show(Hero? hero)
    {
        Object.Part("nobody").SetActive(hero is null);
        Object.Part<Image>("face icon").Sprite = hero?.FaceIllustrationSprite;
        ShowSeal("role icon", hero is null ? null : Icons.Of(hero.UnitType));
        ShowSeal("element icon", hero is null ? null : Icons.Of(hero.UnitElement));
        Object.Part<Label>("unit name tag").Text = hero?.Name ?? "";
        Object.Part<Label>("unit level tag").Text = hero is null ? "" : $"Level: {hero.Level}";
        Object.Part<StarsBar>("rating").SetStars(hero?.Rarity ?? 0, Hero.MinMaxRarity.Max);

        var stand = Object.Part("stand");
        foreach (var figure in stand.Children)
        {
            // Hidden first, so that the old figure can't be seen beside the new one even if it is
            // destroyed a little later.
            figure.Hidden().Destroy();
        }

        if (hero?.UnitTemplate.Model is { } model)
        {
            stand.Add(new SceneObject("figure") { new Figure(model.Figure) { AutoPlay = "idle" } });
        }
    }

    /// <summary>
    /// Switches the icon's parent, so the seal around the picture goes too when there is no sprite.
    /// </summary>
    private void ShowSeal(string iconName, Sprite? sprite)
    {
        var icon = Object.Part<Image>(iconName);
        icon.Sprite = sprite;
        icon.Object.Parent!.SetActive(sprite is not null);
    }
}
