using Questfall.Engine.Animation;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.HomeBase.Customization;

/// <summary>The head of the panel: who is being customised, or the request to pick someone.</summary>
public sealed class SelectedUnitPortrait : Component
{
    public void Show(Hero? hero)
    {
        Part<SceneObject>("nobody").SetActive(hero is null);
        Part<Image>("face icon").Sprite = hero?.FaceIllustrationSprite;
        Part<Image>("role icon").Sprite = hero is null ? null : Icons.Of(hero.UnitType);
        Part<Image>("element icon").Sprite = hero is null ? null : Icons.Of(hero.UnitElement);
        Part<Label>("unit name tag").Text = hero?.Name ?? "";
        Part<Label>("unit level tag").Text = hero is null ? "" : $"Level: {hero.Level}";
        Part<StarsBar>("rating").SetStars(hero?.Rarity ?? 0, Hero.MinMaxRarity.Max);

        var stand = Part<SceneObject>("stand");
        foreach (var figure in stand.Children)
            figure.Hidden().Destroy();

        if (hero?.UnitTemplate.Model is { } model)
            stand.Add(new SceneObject("figure") { new Figure(model.Figure) { AutoPlay = "idle" } });
    }

    private T Part<T>(string name)
        where T : class => Object.Query<T>().NamedExactly(name).IncludingHidden().Single();
}
