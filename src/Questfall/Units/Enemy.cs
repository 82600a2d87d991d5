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

    /// <summary>Rolls what the enemy yields when it is defeated. Idle areas ask this very often, so it is cheap.</summary>
    /// <param name="findsThings">Whether items and abilities are rolled too, or only gold and experience.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public EnemyDrops GetDrops(double expMultiplier, double goldMultiplier, double droppableMultiplier, bool findsThings = true)
    {
        if (expMultiplier < 1 || goldMultiplier < 1 || droppableMultiplier < 1)
        {
            var name = expMultiplier < 1 ? nameof(expMultiplier)
                : goldMultiplier < 1 ? nameof(goldMultiplier)
                : nameof(droppableMultiplier);
            throw new ArgumentException(name + " cannot be < 1");
        }

        var luck = Math.Max(1, droppableMultiplier * 0.25);
        if (dropTable is null || dropTable.Difficulty != BaseDifficulty)
        {
            dropTable = new DropTable(EnemyTemplate!.CustomDroppables, BaseDifficulty);
        }

        random ??= new QuickRandom();
        var (items, abilities) = findsThings ? dropTable.Roll(luck, random) : ([], []);

        var gold = Level * 18.0 * (BaseDifficulty * 8.0) * 6;
        var experience = Level * 22.0 * (BaseDifficulty * 6.0);
        return new EnemyDrops(
            items,
            abilities,
            Money: Math.Truncate(double.Lerp(gold, 1.5 * gold, random.NextDouble()) * goldMultiplier),
            Exp: double.Lerp(2 * experience, 2.5 * experience, random.NextDouble()) * expMultiplier);
    }
}
