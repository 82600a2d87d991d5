/*
 * Keeps a row of pooled slots in step with the shown hero's temporary effects. AssignHero calls
 * ShowBuffs, which listens for added and removed effects and rebuilds the whole row each time; one
 * routine then refreshes the counters of the slots in buffSlots. RemoveBuffSlots undoes both the
 * row and the routine, and also serves Wipe.
 */
using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.ArenaUI.HeroBar;

// The temporary effects on the hero, each with what is left of it.
public sealed partial class ADBottomHeroBar
{
    /// <summary>
    /// The counters show whole numbers, so a refresh five times a second keeps them close without
    /// work on each frame.
    /// </summary>
    private const float CounterSeconds = 0.2f;

    private readonly List<ADBottomHeroBarBuffSlot> buffSlots = [];
    private Routine? livePassiveAbilityUpdater;

    [Authored]
    public required ADBottomHeroBarBuffSlot BuffSlotTemplate { get; init; }

    public IReadOnlyList<ADBottomHeroBarBuffSlot> BuffSlots => buffSlots;

    /// <summary>
    /// Rebuilds from nothing instead of patching the row, which keeps the order of CountedEffectsOn
    /// when an effect comes or goes. On an empty bar it only clears.
    /// </summary>
    public void UpdateBuffDebuffList()
    {
        RemoveBuffSlots();
        if (ADUnitController is not { } hero)
        {
            return;
        }

        foreach (var ability in CountedEffectsOn(hero))
        {
            var slot = Pool.Append(BuffSlotTemplate.Object).Get<ADBottomHeroBarBuffSlot>();
            // A pooled slot may still carry its last effect; this replaces the icon and blanks the
            // counter until the routine writes it.
            slot.AssignAbility(ability);
            buffSlots.Add(slot);
        }

        // Without slots there is nothing to count, so no routine is started.
        if (buffSlots.Count > 0)
        {
            livePassiveAbilityUpdater = StartRoutine(LivePassiveAbilityUpdate(hero));
        }
    }

    /// <summary>Effects over time, the longest first; then timed buffs; then those that count actions or damage.</summary>
    private static IEnumerable<AbilityBase> CountedEffectsOn(ADUnitController hero) =>
        hero.BuffsDebuffs.OfType<AbilityOverTime>().OrderByDescending(ability => ability.ExpiryOn(hero)?.TimeLeft)
            .Concat(WithBuff(hero, buff => buff.ExpiryOn(hero) is { UndoAction: UndoProcInformation.ProcType.Time }))
            .Concat(WithBuff(hero, buff => buff.UndoAction.RequiresActionsToUndo || buff.UndoAction.RequiresValueToUndo));

    /// <summary>
    /// One matching buff instruction is enough, and an ability with several still appears once in
    /// this result.
    /// </summary>
    private static IEnumerable<AbilityBase> WithBuff(ADUnitController hero, Func<BuffInstruction, bool> test) =>
        hero.BuffsDebuffs.Where(ability => ability.InstructionQueue.OfType<BuffInstruction>().Any(test));

    /// <summary>
    /// Both listeners end with the given lifetime, so a hero that has left the bar no longer
    /// rebuilds it. AssignHero must set ADUnitController first, since the rebuild reads that
    /// property and not this parameter.
    /// </summary>
    private void ShowBuffs(ADUnitController hero, Lifetime lifetime)
    {
        EventHandler<CustomEvents.AbilityEventArgs> update = (_, _) => UpdateBuffDebuffList();
        lifetime.Listen(h => hero.TemporaryBuffDebuffAdded += h, h => hero.TemporaryBuffDebuffAdded -= h, update);
        lifetime.Listen(h => hero.TemporaryBuffDebuffRemoved += h, h => hero.TemporaryBuffDebuffRemoved -= h, update);
        UpdateBuffDebuffList();
    }

    private void RemoveBuffSlots()
    {
        // The routine stops before its slots go back to the pool, where they could be handed out
        // again.
        livePassiveAbilityUpdater?.Stop();
        foreach (var slot in buffSlots)
        {
            Pool.Despawn(slot.Object);
        }

        buffSlots.Clear();
    }

    private IEnumerable<Wait> LivePassiveAbilityUpdate(ADUnitController hero)
    {
        // The loop has no end of its own and relies on RemoveBuffSlots to stop it. It waits
        // outside the foreach, so the list can change between two passes without breaking the
        // enumeration.
        while (true)
        {
            foreach (var slot in buffSlots)
            {
                slot.ShowWhatIsLeftOn(hero);
            }

            yield return Wait.Seconds(CounterSeconds);
        }
    }
}
