/*
 * Grades the live stats, buffs included, against fixed limits; a value on a limit gets the grade
 * of that arm, so 150 armour is still 1.
 */
namespace Questfall.Units;

// Stats as one to five stars.
public abstract partial class UnitBase
{
    public int MaxHPGraded => PoolGrade(MaxHP);

    public int MaxManaGraded => PoolGrade(MaxMana);

    public int DamagePerAttackGraded => PowerGrade(DamagePerAttack);

    public int SpellPowerGraded => PowerGrade(SpellPower);

    public int ArmorGraded => Armor switch { <= 150 => 1, <= 275 => 2, <= 550 => 3, <= 900 => 4, _ => 5 };

    /// <summary>
    /// Runs the other way, as a shorter swing is better: 2.3 s gives 3. NaN fails each comparison
    /// and gives 1.
    /// </summary>
    public int BasicAttackSwingDurationGraded =>
        BasicAttackSwingDuration switch { <= 0.8f => 5, <= 1 => 4, <= 2.5f => 3, <= 4 => 2, _ => 1 };

    private static int PoolGrade(double amount) => amount switch { <= 500 => 1, <= 1000 => 2, <= 10000 => 3, <= 50000 => 4, _ => 5 };

    private static int PowerGrade(double power) => power switch { <= 50 => 1, <= 500 => 2, <= 3000 => 3, <= 10000 => 4, _ => 5 };
}
