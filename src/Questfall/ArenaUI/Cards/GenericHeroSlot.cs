using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.Cards;

/// <summary>A hero's card in a list. It only shows the hero: what a tap does is up to the panel.</summary>
public sealed class GenericHeroSlot : Component
{
    /// <summary>The lookup ID of the stand-in hero that means "nobody".</summary>
    public const string RemoveID = "REMOVE";

    private const float RemoveSignScale = 0.7f;

    /// <summary>The picture of the stand-in hero.</summary>
    [Authored]
    public Sprite? UnassignSlotSprite { get; set; }

    public Hero? Hero { get; set; }

    // Found on first use, because a list may fill its cards before they are shown.
    public Button Button { get => field ??= Object.FirstPart<Button>(); set; }

    public Label NameTag { get => field ??= Object.Part<Label>("unit name"); set; }

    /// <summary>The invocation panel writes its countdown here.</summary>
    public Label LevelTag { get => field ??= Object.Part<Label>("unit level"); set; }

    public bool IsSelected
    {
        get => Glow.ActiveSelf;
        set => Glow.SetActive(value);
    }

    private Image FaceImage => field ??= Object.Part<Image>("face icon");

    private Image RoleImage => field ??= Object.Part<Image>("role icon");

    private SceneObject Glow => field ??= Object.Part("selection");

    private StarsBar StarsBar => field ??= Object.FirstPart<StarsBar>();

    /// <summary>Shows a hero, unselected, and drops every listener of the button.</summary>
    public void Init(Hero hero)
    {
        var isNobody = hero.LookupID == RemoveID;
        Button.OnClick.Clear();
        Hero = hero;
        IsSelected = false;
        NameTag.Text = hero.Name;
        LevelTag.Text = isNobody ? "" : $"Level: {hero.Level}";
        FaceImage.Sprite = hero.FullIllustrationSprite;
        FaceImage.Object.LocalScale = new Vector2(isNobody ? RemoveSignScale : 1);
        RoleImage.Sprite = isNobody ? null : Icons.Of(hero.UnitType);
        Object.Get<Image>().Sprite = isNobody ? Art.EmptySlot : Art.SlotFor(hero.Rarity);
        StarsBar.Object.SetActive(!isNobody);
        StarsBar.SetMode(StarsBar.StarsMode.Tenths360);
        StarsBar.SetStars(isNobody ? 0 : hero.Rarity, Hero.MinMaxRarity.Max);
    }

    protected override void OnCreated()
    {
        if (UnassignSlotSprite is null)
        {
            throw new InvalidOperationException("Assign unassign slot sprite");
        }
    }
}
