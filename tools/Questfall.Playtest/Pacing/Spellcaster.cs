/*
 * Casts at most one hero ability per call of Act and then holds off for two seconds of game time.
 * Act goes round the heroes, starting after the one it tried last, and stops at the first whose
 * cast is accepted. TryCast settles on one ability for that hero and aims it, and IsOfUse rules
 * out abilities by their first instruction alone. The round and the pause live in fields, so one
 * instance has to serve a whole battle.
 */
using Questfall.Arena.Controllers;
using Questfall.Playtest.Driving;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Units.Instructions.UnitInstruction;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Playtest.Pacing;

/// <summary>Casts the heroes' abilities as a person would: one at a time, and no faster than fingers can pick hero and button.</summary>
internal sealed class Spellcaster(ArenaDriver driver)
{
    private const double WoundedBelow = 0.7;

    private static readonly TimeSpan TimePerCast = TimeSpan.FromSeconds(2);

    private DateTime readyAt;
    private int turn;

    public void Act()
    {
        if (Time.UtcNow < readyAt)
        {
            return;
        }

        // With every damage dealer down, healing only puts off the revive.
        var heroes = driver.Heroes;
        // The pattern asks for at least one damage dealer, since TrueForAll also holds for an
        // empty list and would call a team without dealers lost from the start.
        var isLostCause = heroes.FindAll(DealsDamage) is [_, ..] dealers && dealers.TrueForAll(dealer => dealer.IsDown);
        var enemies = driver.Enemies.FindAll(enemy => enemy.Targetable);
        for (var tried = 0; tried < heroes.Count && enemies.Count > 0; tried++)
        {
            if (TryCast(heroes[++turn % heroes.Count], heroes, enemies, isLostCause))
            {
                readyAt = Time.UtcNow + TimePerCast;
                return;
            }
        }
    }

    private static bool TryCast(ADHeroController hero, List<ADHeroController> allies, List<ADEnemyController> enemies, bool isLostCause)
    {
        // The best ability is worth saving up for: taking whatever is affordable would only ever cast the cheapest.
        var ability = hero.Unit.ActiveAbilities.Skip(1)
            .Where(ability => !ability.IsBlank && ability.Cooldown <= 0 && IsOfUse(ability, hero, allies, isLostCause))
            .MaxBy(ability => ability.ManaCost);
        // Mana is checked after the choice: with 30 mana and useful abilities at 20 and 50, the
        // hero waits for the 50.
        if (ability is null || !hero.Targetable || hero.Unit.Mana < ability.ManaCost)
        {
            return false;
        }

        if (ability.Targetable)
        {
            var first = ability.InstructionQueue[0];
            // Neither branch comes up empty: the hero, found targetable above, is among the
            // allies, and Act stops when no enemy is left.
            ADUnitController? target = first.TargetType == InstructionTargetType.OwnTeam
                ? allies.Where(ally => ally.Targetable).MinBy(Health)
                : enemies.MaxBy(enemy => enemy.Unit.HP);
            first.SetTargets([target!]);
        }

        // A refusal starts no pause, so Act goes on to the next hero.
        return hero.EnqueueAbility(ability);
    }

    /// <summary>
    /// The arms are tried in order, so a lost cause also rules out heals that restore mana.
    /// </summary>
    private static bool IsOfUse(ActiveAbility ability, ADHeroController hero, List<ADHeroController> allies, bool isLostCause) =>
        ability.InstructionQueue[0] switch
        {
            StatusEffectInstruction { Status: StatusEffect.Type.Reviving } => allies.Exists(ally => ally.IsDown),
            HealInstruction when isLostCause => false,
            HealInstruction { RestoreManaInsteadOfHealth: true } => true,
            HealInstruction { TargetType: InstructionTargetType.Self } => Health(hero) < WoundedBelow,
            HealInstruction => allies.Exists(ally => ally.Targetable && Health(ally) < WoundedBelow),
            _ => true,
        };

    private static bool DealsDamage(ADHeroController hero) =>
        hero.Unit.UnitType is UnitType.DamageDealerPhysical or UnitType.DamageDealerCaster;

    private static double Health(ADUnitController unit) => unit.Unit.HP / unit.Unit.MaxHP;
}
