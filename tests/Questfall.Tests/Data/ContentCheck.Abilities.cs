/*
 * Judges one ability asset at a time and answers with a sentence for each fault. FaultsOfAbility
 * works on a copy that Carried has set up at level 1 on a Mannequin, so descriptions and
 * instructions are read as they stand once a unit carries the ability, and it sends each
 * instruction through FaultsOfStep together with its index. FaultsOfOffer looks at the loaded
 * asset itself and compares it with the hero, enemy and active dictionaries, which must be filled
 * first. An exception from Copy, Setup or Init isn't caught here: the caller's Read turns it into
 * a fault.
 */
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using Questfall.Units.Templates;
using Questfall.Units.Values;
using static Questfall.Units.Instructions.UnitInstruction;

namespace Questfall.Tests.Data;

// What can be wrong with an ability and its instructions.
internal sealed partial class ContentCheck
{
    /// <summary>
    /// These may go without instructions, and in return FaultsOfOffer demands that they are active
    /// abilities whose required levels, if they have any, are all 0.
    /// </summary>
    private static readonly string[] NeverOffered = [AbilityBase.BasicAttackID, "IdleModeHeroes"];

    private static AbilityBase Carried(AbilityBase asset)
    {
        var ability = asset.Copy();
        ability.Setup(1, "");
        ability.Init(new Mannequin(new EnemyTemplate { Name = "Anyone" }));
        return ability;
    }

    /// <param name="isShown">False for an item's ability: the player sees the item.</param>
    private static IEnumerable<string> FaultsOfAbility(AbilityBase asset, bool isShown = true)
    {
        var ability = Carried(asset);
        // The list is built at once, so an exception in one check costs the ability its other
        // faults. The comparison with == holds when both sides agree: over time with an applyable
        // step, or neither.
        return
        [
            .. isShown ? FaultsOfDescription(ability.Description) : [],
            .. Unless(ability.Icon is not null || !isShown, "it has no icon"),
            .. Unless(!ability.Targetable || ability is not PassiveAbility, "a passive can't be targetable"),
            .. Unless(ability.InstructionQueue.Count > 0 || NeverOffered.Contains(ability.LookupID), "it has no instructions"),
            .. Unless(ability is AbilityOverTime == ability.InstructionQueue.Any(step => step.ApplyableOverTime),
                "\"applyableOverTime\" and the kind \"OverTime\" go together"),
            .. Unless(ability is not AbilityOverTime { Tickrate: <= 0 }, "its tickrate must be above 0"),
            .. ability.InstructionQueue
                .SelectMany((step, index) => FaultsOfStep(step, index).Select(fault => $"instruction {index} {fault}")),
        ];
    }

    private static IEnumerable<string> FaultsOfStep(UnitInstruction step, int index)
    {
        // Relies on the order of the enum: SameAsPreviousInstruction and the values after it build
        // on an earlier step, which index 0 doesn't have.
        if (index == 0 && step.TargetType >= InstructionTargetType.SameAsPreviousInstruction)
        {
            yield return "has no previous instruction to take its targets from";
        }

        if (step is AttackSameTargetInstruction && (index > 0 || !step.Ability.Targetable))
        {
            yield return "would never have a target: it must come first in a targetable ability";
        }

        if (step is StatusEffectInstruction { Status: StatusEffect.Type.NONE })
        {
            yield return "names no status effect";
        }

        // An expiry that counts actions or a value must start above 0; the other expiries need no
        // amount.
        if (step is IInstructionUndoable { UndoAction: { RequiresActionsToUndo: true } or { RequiresValueToUndo: true } } counting
            && counting.UndoAction.ActionAmountLeft <= 0)
        {
            yield return "doesn't say how much its expiry counts";
        }

        if (step is not BuffInstruction buff)
        {
            yield break;
        }

        // Counts the lists that aren't empty: sizes 2, 0, 0 give 1 and pass, while 1, 1, 0 give 2
        // and 0, 0, 0 give 0, and both fail.
        if (new[] { buff.BuffsDouble.Count, buff.BuffsFloat.Count, buff.BuffsInt.Count }.Count(count => count > 0) != 1)
        {
            yield return "must fill exactly one of its three lists";
        }

        // All holds for an empty list, so just the filled one is really judged.
        if (!buff.BuffsDouble.All(ModifiesAStat) || !buff.BuffsFloat.All(ModifiesAStat) || !buff.BuffsInt.All(ModifiesAStat))
        {
            yield return "has a buff without a unit's stat or without a modifier";
        }
    }

    /// <summary>
    /// The split path must have two parts, the first naming the unit, and at least one modifier
    /// must be there to change the stat.
    /// </summary>
    private static bool ModifiesAStat<T>(MappableAbilityValue<T> value)
        where T : struct, IArithmetic<T> => value is { MappedToValueIDSplitted: [ValueIDs.Unit, _], AbilityValueModifiers.Count: > 0 };

    private IEnumerable<string> FaultsOfOffer(AbilityBase ability)
    {
        // Levels of all conditions are pooled; Except then reports a level that doesn't exist
        // once, however many conditions ask for it.
        var levels = ability.UnlockConditions.SelectMany(condition => condition.ActiveAbilityRequiredLevels).ToList();
        return
        [
            .. Unless(ability.CheckBasicValidity(), "no unlock condition fits its kind, so the game would leave it out"),
            .. Dangling(ability.UnlockConditions.SelectMany(condition => condition.Units), [.. heroes.Keys, .. enemies.Keys], "unit"),
            .. levels.Except(Hero.AbilityUnlockLevels).Select(level => $"no slot opens at level {level}"),
            .. Unless(ability is not PassiveAbility || !actives.ContainsKey(ability.LookupID), "an active ability has the same lookup ID"),
            .. Unless(!NeverOffered.Contains(ability.LookupID) || (ability is not PassiveAbility && levels.All(level => level == 0)),
                "it must be neither offered nor dropped"),
        ];
    }

    /// <summary>A level-1 unit that needs no database: its first slot is filled beforehand.</summary>
    private sealed class Mannequin : UnitBase
    {
        public Mannequin(UnitTemplate template)
            : base(template)
        {
            ActiveAbilities[0] = new ActiveAbility();
            BaseSetup(level: 1, uid: "");
        }
    }
}
