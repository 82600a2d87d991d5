namespace Questfall.Units.Abilities;

/// <summary>The abilities of the game. Its own copies are never set up; it hands out fresh ones, which belong to whoever asked.</summary>
public sealed class AbilityDatabase
{
    public AbilityDatabase(
        IEnumerable<ActiveAbility> activeAbilities,
        IEnumerable<PassiveAbility> passiveAbilities,
        IEnumerable<PassiveAbility> appliedItemAbilities)
    {
        foreach (var ability in activeAbilities)
        {
            TakeActive(ability);
        }

        foreach (var ability in passiveAbilities)
        {
            TakePassive(ability, PassiveAbilities, needsConditions: true);
        }

        foreach (var ability in appliedItemAbilities)
        {
            TakePassive(ability, AppliedItemAbilities, needsConditions: false);
        }
    }

    public List<ActiveAbility> ActiveAbilities { get; } = [];

    public List<PassiveAbility> PassiveAbilities { get; } = [];

    /// <summary>The effects of wearable items.</summary>
    public List<PassiveAbility> AppliedItemAbilities { get; } = [];

    /// <summary>A fresh copy of an active or passive ability, or a new blank: rarity 1, with the UID given or a new one.</summary>
    /// <param name="uid">The UID of one that is loaded; empty for a new one.</param>
    public AbilityBase GetEmptyAbilityBaseInstance(string abilityID, string uid = "") => abilityID == AbilityBase.BlankID
        ? Instantiate(new PassiveAbility { Name = abilityID, LookupID = abilityID }, uid)
        : Instantiate(Find(ActiveAbilities, abilityID) ?? GetPassiveAsset(abilityID), uid);

    /// <inheritdoc cref="GetEmptyAbilityBaseInstance"/>
    public T NewInstance<T>(string abilityID, string uid = "")
        where T : AbilityBase => (T)GetEmptyAbilityBaseInstance(abilityID, uid);

    public PassiveAbility GetEmptyAppliedAbilityBaseInstance(string abilityID) => Instantiate(
        Find(AppliedItemAbilities, abilityID)
        ?? throw new KeyNotFoundException($"Requested Applied Ability with ID {abilityID} not found"));

    /// <summary>The database's own copies of what the hero may take at that level and doesn't carry yet.</summary>
    public List<ActiveAbility> GetEligbleActiveAbilitiesForHero(Hero hero, int level)
    {
        var eligible = ActiveAbilities.FindAll(ability =>
            ability.IsUnitEligble(hero, level) && !Array.Exists(hero.ActiveAbilities, carried => carried.LookupID == ability.LookupID));
        return eligible.Count > 0
            ? eligible
            : throw new InvalidOperationException(
                $"Hero {hero.Name}({hero.UnitType}) requested eligable abilities for level {level} but there were none available!");
    }

    internal PassiveAbility GetPassiveAsset(string abilityID) =>
        Find(PassiveAbilities, abilityID) ?? throw new KeyNotFoundException($"Requested Ability with ID {abilityID} not found");

    private static T? Find<T>(List<T> abilities, string lookupID)
        where T : AbilityBase => abilities.Find(ability => ability.LookupID == lookupID);

    private static T Instantiate<T>(T asset, string uid = "")
        where T : AbilityBase
    {
        var ability = (T)asset.Copy();
        ability.Setup(1, uid);
        return ability;
    }

    private static void TakePassive(PassiveAbility ability, List<PassiveAbility> taken, bool needsConditions)
    {
        if (Find(taken, ability.LookupID) is not null)
        {
            Log.Info(UnitContent.DuplicateMessage(ability.LookupID, ability.Name));
        }
        else if (!needsConditions || ability.CheckBasicValidity())
        {
            taken.Add((PassiveAbility)ability.Copy());
        }
    }

    private void TakeActive(ActiveAbility ability)
    {
        if (ability is PassiveAbility)
        {
            throw new ArgumentException($"{ability.Name} is not active ability, but is passed as such");
        }

        if (Find(ActiveAbilities, ability.LookupID) is not null)
        {
            throw new ArgumentException(UnitContent.DuplicateMessage(ability.LookupID, ability.Name));
        }

        if (!ability.CheckBasicValidity())
        {
            return;
        }

        if ((ability.BaseCooldown <= 0 || ability.ManaCost <= 0) && !ability.IsBasicAttack)
        {
            Log.Info($"Ability {ability.Name} has cd and/or mana <= 0, is this correct?");
        }

        ActiveAbilities.Add((ActiveAbility)ability.Copy());
    }
}
