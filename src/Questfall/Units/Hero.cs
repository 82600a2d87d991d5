using Questfall.Units.Entities;
using Questfall.Units.Templates;

namespace Questfall.Units;

/// <summary>A unit that the player owns. It has a rarity, gathers experience, and outlives its battles.</summary>
public sealed partial class Hero : UnitBase, ISavableDeletable
{
    public static readonly (int Min, int Max) MinMaxLevel = (1, 250);
    public static readonly (int Min, int Max) MinMaxRarity = (1, 100);

    /// <summary>The level at which each active slot opens.</summary>
    public static readonly IReadOnlyList<int> AbilityUnlockLevels = [0, 1, 15, 30, 60];

    private static readonly IReadOnlyDictionary<int, double> RarityMultipliers =
        new CachedComputedValues(MinMaxRarity.Min, MinMaxRarity.Max, 1, 10, ComputeHelper.Method.InQuint).ComputedValues;

    public Hero(string lookupID)
        : base(GameController.Instance.GetUnitTemplateFromDB(lookupID))
    {
    }

    public Hero(HeroTemplate template)
        : base(template)
    {
    }

    /// <summary>A stand-in for previews: as strong as the given hero, but with empty slots and an identity of its own.</summary>
    public Hero(Hero hero)
        : base(hero.UnitTemplate)
    {
        Setup(hero.Rarity, hero.Level, "");
        Experience = hero.Experience;
    }

    /// <summary>What a hero is busy with.</summary>
    public enum HeroOccupation
    {
        Free,
        ArenaDefend,
        Invoking,
    }

    /// <summary>The number that ends a hero's lookup ID.</summary>
    public enum HeroForm
    {
        One = 1,
        Two = 2,
        Three = 3,
    }

    public Sprite? FaceIllustrationSprite { get; private set; }

    public Sprite? FullIllustrationSprite { get; private set; }

    /// <summary>The rarity with the fraction that invocations leave.</summary>
    public double ExactRarity { get; private set; }

    public int Rarity
    {
        get => (int)Math.Floor(ExactRarity);
        set => ExactRarity = value >= MinMaxRarity.Min && value <= MinMaxRarity.Max
            ? value
            : throw new ArgumentException("Rarity must be within range!");
    }

    /// <summary>Setting it has none of the effects of <see cref="SetOccupation"/>.</summary>
    public HeroOccupation Occupation { get; set; }

    public override int Level
    {
        get => base.Level;
        set => base.Level = Math.Min(value, MinMaxLevel.Max);
    }

    /// <param name="uid">Empty for a new hero; a saved one needs <see cref="SetupSaveTags"/> first.</param>
    public void Setup(double rarity, int level, string uid)
    {
        if (uid != "" && AllSaveTags.Count == 0)
        {
            throw new InvalidOperationException("Call SetupSaveTags for loaded units first! Only new units can call Setup() directly");
        }

        ExactRarity = rarity;
        BaseSetup(level, uid);
        if (uid == "")
        {
            SetupSaveTags(UID);
        }

        TakeLooks();
    }

    public void SetOccupation(HeroOccupation occupation)
    {
        Occupation = occupation;
        if (occupation == HeroOccupation.Invoking)
        {
            InvocationStart = GeneratorController.Instance.CachedUtcNow;
            SaveLoadController.Instance.SaveValue(InvocationStart, AllSaveTags[SaveKeys.InvocationStart], encrypt: true);
        }
        else if (occupation == HeroOccupation.Free)
        {
            Mana = 0;
        }
    }

    public override void ResetValuesToBase()
    {
        base.ResetValuesToBase();
        var multiplier = RarityMultipliers[Rarity];
        BaseMaxHP *= multiplier;
        BaseDamagePerAttack *= multiplier;
        BaseSpellPower *= (multiplier - 1) * 0.8 + 1;
        BaseCritChance *= (multiplier - 1) * 0.8 + 1;
        BaseActionSpeed *= (float)((multiplier - 1) * 0.5 + 1);
    }

    /// <summary>The hero keeps its level, experience, mana, cooldowns and damage done, and nothing else of the battle.</summary>
    protected override void LeaveBattle()
    {
        base.LeaveBattle();
        foreach (var ability in SlottedAbilities)
        {
            ability.LeaveBattle();
        }

        foreach (var item in EquippedItems)
        {
            item.LeaveBattle();
        }

        DropAllBuffs();
        RefreshRealValues();
        Mana = Math.Min(Mana, MaxMana);

        // Values that followed a target follow the hero again, and descriptions show the level it has reached.
        foreach (var ability in SlottedAbilities)
        {
            ability.Init(this);
        }

        foreach (var item in EquippedItems)
        {
            item.Init(this);
        }
    }

    private void TakeLooks()
    {
        var template = UnitTemplate as HeroTemplate;

        // The entry that empties a line-up slot is a hero too, but one that the database doesn't know.
        HeroTemplate? looks = null;
        if (LookupID != "" && !LookupID.Contains("remove", StringComparison.OrdinalIgnoreCase))
        {
            looks = GameController.Instance.HeroDatabase.GetTemplate(UnitTemplate.ModelID);
            UnitFullModel = Expect(looks.Model?.Template, "Model");
            FaceIllustrationSprite =
                Expect(template?.FaceIllustrationSprite ?? looks.FaceIllustrationSprite, nameof(FaceIllustrationSprite));
        }

        FullIllustrationSprite = Expect(template?.FullIllustrationSprite ?? looks?.FullIllustrationSprite, nameof(FullIllustrationSprite));
    }

    private T? Expect<T>(T? asset, string what)
    {
        if (asset is null)
        {
            Log.Info($"{what} not found. Unit name: {Name}");
        }

        return asset;
    }
}
