using System.Runtime.CompilerServices;
using Questfall.Units.Abilities;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Units;

/// <summary>A unit that a wave sends against the heroes. It fights with its template's abilities and leaves loot.</summary>
public sealed class Enemy : UnitBase
{
    private DropTable? dropTable;
    private QuickRandom? random;

    public Enemy(string lookupID, int level, bool isBoss, string uid = "")
        : base(GameController.Instance.GetUnitTemplateFromDB(lookupID))
    {
        IsBoss = isBoss;
        Setup(level, uid);
    }

    public EnemyTemplate? EnemyTemplate => UnitTemplate as EnemyTemplate;

    public int BaseDifficulty { get; set; }

    public bool IsBoss { get; set; }

    public void Setup(int level, string uid)
    {
        var template = EnemyTemplate ?? throw new InvalidOperationException($"{UnitTemplate.LookupID} is not an enemy.");
        var game = GameController.Instance;
        BaseSetup(level, uid);
        BaseDifficulty = template.BaseDifficulty;
        UnitFullModel = game.EnemyDatabase.GetTemplate(template.ModelID).Model?.Template;

        foreach (var abilityID in template.ActiveAbilities.Where(id => !string.IsNullOrEmpty(id)))
        {
            ReplaceActiveAbility(game.AbilityDatabase.NewInstance<ActiveAbility>(abilityID), null);
        }
    }

    /// <summary>Rolls what the enemy yields when it is defeated.</summary>
    /// <param name="findsThings">Whether items and abilities are rolled too, or only gold and experience.</param>
    public EnemyDrops GetDrops(double expMultiplier, double goldMultiplier, double droppableMultiplier, bool findsThings = true)
    {
        if (expMultiplier < 1 || goldMultiplier < 1 || droppableMultiplier < 1)
        {
            var name = expMultiplier < 1 ? nameof(expMultiplier)
                : goldMultiplier < 1 ? nameof(goldMultiplier)
                : nameof(droppableMultiplier);
            throw new ArgumentException(name + " cannot be < 1");
        }

        var kill = new Kill(LuckOf(droppableMultiplier), goldMultiplier, expMultiplier);
        var (money, exp) = (0.0, 0.0);
        var (items, abilities) = StartFarming().Defeat(kill, findsThings, ref money, ref exp) ?? ([], []);
        return new EnemyDrops(items, abilities, money, exp);
    }

    /// <summary>How many items and how many passive abilities one defeat of such an enemy finds on average.</summary>
    public static (double Items, double Abilities) AverageFinds(EnemyTemplate template, double droppableMultiplier) =>
        new DropTable(template.CustomDroppables, template.BaseDifficulty).Average(LuckOf(droppableMultiplier));

    /// <summary>The factor that a drop multiplier puts on the chance of each thing.</summary>
    internal static double LuckOf(double droppableMultiplier) => Math.Max(1, droppableMultiplier * 0.25);

    /// <summary>What the enemy's defeats are rolled with while its level and difficulty stay as they are.</summary>
    internal Farmer StartFarming()
    {
        if (dropTable is null || dropTable.Difficulty != BaseDifficulty)
        {
            dropTable = new DropTable(EnemyTemplate!.CustomDroppables, BaseDifficulty);
        }

        random ??= new QuickRandom();
        return new Farmer(
            dropTable, random, Gold: Level * 18.0 * (BaseDifficulty * 8.0) * 6, Experience: Level * 22.0 * (BaseDifficulty * 6.0));
    }

    /// <summary>What every defeat of a run is rolled with.</summary>
    /// <param name="Luck">See <see cref="LuckOf"/>.</param>
    internal readonly record struct Kill(double Luck, double GoldMultiplier, double ExpMultiplier);

    /// <summary>
    /// Rolls defeats of one enemy. Idle areas work out millions of them, nearly all of which find nothing, so that case makes
    /// nothing and looks nothing up.
    /// </summary>
    /// <param name="Gold">The least gold of a defeat, before the multiplier.</param>
    /// <param name="Experience">Half the least experience of a defeat, before the multiplier.</param>
    internal readonly record struct Farmer(DropTable Table, QuickRandom Random, double Gold, double Experience)
    {
        /// <summary>The gold of a defeat on average, before the multiplier: the middle of what <see cref="Reward"/> draws.</summary>
        public double MeanGold => 1.25 * Gold;

        /// <summary>The experience of a defeat on average, before the multiplier.</summary>
        public double MeanExperience => 2.25 * Experience;

        /// <summary>Rolls one defeat and adds its gold and experience to the sums.</summary>
        /// <returns>What was found, if anything.</returns>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (WearableItem[] Items, PassiveAbility[] Abilities)? Defeat(in Kill kill, bool findsThings, ref double money, ref double exp) =>
            Roll(kill, findsThings, ref money, ref exp) is { } hits ? Table.Make(hits) : null;

        /// <summary>
        /// Rolls one defeat as <see cref="Defeat"/> does, always finding things, but only says which entries of the table hit:
        /// it touches nothing of the game, so that enemies can be defeated on threads of their own.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public List<int>? DefeatElsewhere(in Kill kill, ref double money, ref double exp) => Roll(kill, findsThings: true, ref money, ref exp);

        /// <returns>The entries of the table that hit, if any.</returns>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private List<int>? Roll(in Kill kill, bool findsThings, ref double money, ref double exp)
        {
            List<int>? hits = null;
            ref var shared = ref Random.State;
            var state = shared;
            if (findsThings && QuickRandom.NextDouble(ref state) is var draw && Table.MayHit(draw, kill.Luck))
            {
                shared = state;
                hits = Table.HitsAfter(draw, kill.Luck, Random);
                state = shared;
            }

            Reward(kill, ref state, ref money, ref exp);
            shared = state;
            return hits;
        }

        // The last draws of a defeat.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Reward(in Kill kill, ref ulong state, ref double money, ref double exp)
        {
            money += Math.Truncate(double.Lerp(Gold, 1.5 * Gold, QuickRandom.NextDouble(ref state)) * kill.GoldMultiplier);
            exp += double.Lerp(2 * Experience, 2.5 * Experience, QuickRandom.NextDouble(ref state)) * kill.ExpMultiplier;
        }
    }
}
