/*
 * Fills and refreshes the den's two lists: the free heroes, and the running invocations with their
 * countdowns. Both go through a Show method that sorts the entries, keeps them in a public
 * property, hands them to the grid and switches the empty note. When a record reports its end,
 * OnHeroInvoked moves the hero from one list to the other. Cards are marked by comparing them with
 * SelectedHero, so the selection has to be set before a refresh.
 */
using Questfall.ArenaUI.Cards;
using Questfall.Foundation.Widgets;
using Questfall.Units;
using InvokingHero = Questfall.HomeBase.Invoking.HeroInvokeHandler.InvokingHero;

namespace Questfall.HomeBase.Invoking;

// The heroes who can be invoked, and those who are, with their countdowns.
public sealed partial class HBWitchesDenController
{
    /// <summary>
    /// Compares rarity, then level, and the name only on a tie. Rarity 20 at level 9 thus comes
    /// before rarity 30 at level 1.
    /// </summary>
    private static readonly Comparer<Hero> WeakestFirst = Comparer<Hero>.Create((a, b) =>
        (a.Rarity, a.Level).CompareTo((b.Rarity, b.Level)) is not 0 and var order
            ? order
            : StringComparer.OrdinalIgnoreCase.Compare(a.Name, b.Name));

    public RecyclingGrid HeroSelectList { get; private set; } = null!;

    public RecyclingGrid InvokingList { get; private set; } = null!;

    /// <summary>The entries of <see cref="HeroSelectList"/>, in order.</summary>
    public IReadOnlyList<Hero> SelectableHeroes { get; private set; } = [];

    /// <summary>The entries of <see cref="InvokingList"/>, in order.</summary>
    public IReadOnlyList<InvokingHero> ListedInvocations { get; private set; } = [];

    /// <summary>
    /// Heroes at the highest rarity are left out, as they have nothing to gain. Call it again
    /// whenever an occupation changes, because the list is a snapshot.
    /// </summary>
    public void CreateHeroSelectSlots() => ShowSelectable(
        Game.PlayerData.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Free && hero.Rarity < Hero.MinMaxRarity.Max));

    /// <summary>Adds these to the invocations that are listed already.</summary>
    public void CreateInvokingHeroesSlots(IEnumerable<InvokingHero> invokingHeroes)
    {
        // The nested lifetime ends at the next return to the base and drops the listeners below
        // with it. Without it, each opening of the den would add another set to records that live
        // on in the handler.
        var (scene, watch) = (SceneControllerHomeBase.Current, Lifetime.Nested());
        watch.Listen(h => scene.BackToBase += h, h => scene.BackToBase -= h, (_, _) => watch.End());

        var added = invokingHeroes.ToList();
        foreach (var record in added)
        {
            watch.Listen(h => record.HeroInvokeFinished += h, h => record.HeroInvokeFinished -= h, (_, _) => OnHeroInvoked(record));
        }

        // Appends without looking for duplicates, so callers must pass only records that are not
        // listed yet.
        ShowInvocations([.. ListedInvocations, .. added]);
    }

    public void WipeHeroSelectSlots() => ShowSelectable([]);

    public void WipeHeroInvokingSlots() => ShowInvocations([]);

    public void UpdateInvokeTimeLeftCounters()
    {
        InvokingList.Refresh();
        if (SelectedHero is not null && Game.HeroInvokeHandler.RecordOf(SelectedHero) is { } record)
        {
            View.ShowTime(record);
        }
    }

    /// <summary>
    /// Has no end of its own: it runs until ClosePanel stops the routine. The first update comes at
    /// once, the next a second later.
    /// </summary>
    public IEnumerable<Wait> AutoUpdateInvokeTimeLeftCounters()
    {
        while (true)
        {
            UpdateInvokeTimeLeftCounters();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Expects the note beside the list, under the same parent. Call it after Show, since it goes
    /// by the list's count.
    /// </summary>
    private static void ShowNoteIfEmpty(RecyclingGrid list) =>
        list.Object.Parent!.Part("empty note").SetActive(list.Count == 0);

    private void ShowSelectable(IEnumerable<Hero> heroes)
    {
        SelectableHeroes = [.. heroes.Order(WeakestFirst)];
        HeroSelectList.Show(SelectableHeroes, (cell, hero) => FillCard(cell, hero, isPreInvokating: true));
        ShowNoteIfEmpty(HeroSelectList);
    }

    private void ShowInvocations(IEnumerable<InvokingHero> records)
    {
        // The copy is complete before the property changes, so the source may be a query over
        // ListedInvocations itself, as in OnHeroInvoked. The time left only settles ties, and the
        // order stays as it is while the countdowns run.
        ListedInvocations = [.. records.OrderBy(record => record.Hero, WeakestFirst).ThenBy(record => record.InvocationDurationLeft)];
        InvokingList.Show(
            ListedInvocations,
            (cell, record) => FillCard(cell, record.Hero, isPreInvokating: false).LevelTag.Text =
                InvocationView.Format(record.InvocationDurationLeft));
        ShowNoteIfEmpty(InvokingList);
    }

    private GenericHeroSlot FillCard(RectObject cell, Hero hero, bool isPreInvokating)
    {
        var card = cell.Get<GenericHeroSlot>();
        card.Init(hero);
        card.IsSelected = hero == SelectedHero;
        card.Button.OnClick.Add(() => HighlightHero(hero, isPreInvokating));
        return card;
    }

    /// <summary>
    /// By now the handler has freed the hero and raised its rarity, so the first list picks it up
    /// again unless it has reached the maximum.
    /// </summary>
    private void OnHeroInvoked(InvokingHero record)
    {
        CreateHeroSelectSlots();
        ShowInvocations(ListedInvocations.Where(listed => listed != record));
        if (SelectedHero == record.Hero)
        {
            HighlightHero(null, isPreInvokating: true);
        }
    }
}
