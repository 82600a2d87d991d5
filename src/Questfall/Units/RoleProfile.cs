using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Units;

/// <summary>How the units of one role grow with each level, rest between attacks and gain mana.</summary>
/// <param name="MaxHP">The factor by which the stat grows with each level; so are the next four.</param>
/// <param name="Rest">The pause between basic attacks, as a share of the cast duration.</param>
/// <param name="AttackMana">The bounds of what a basic attack of plain strength restores, in percent of the unit's mana.</param>
internal readonly record struct RoleProfile(
    float MaxHP, float Damage, float SpellPower, float CritChance, float ActionSpeed, float Rest, (double Low, double High) AttackMana)
{
    public static RoleProfile Of(UnitType role) => role switch
    {
        UnitType.DamageDealerPhysical => new(1.21f, 1.19f, 1.04f, 1.02f, 1.0085f, Rest: 0.2f, AttackMana: (2, 3)),
        UnitType.DamageDealerCaster => new(1.17f, 1.04f, 1.19f, 1.02f, 1.0005f, Rest: 0.6f, AttackMana: (3.5, 4.5)),
        UnitType.Tank => new(1.23f, 1.08f, 1.002f, 1.002f, 1.001f, Rest: 0.4f, AttackMana: (3, 6)),
        UnitType.Healer => new(1.16f, 1.04f, 1.1f, 1.004f, 1.003f, Rest: 0.7f, AttackMana: (8, 10)),
        UnitType.Support => new(1.24f, 1.13f, 1.05f, 1.006f, 1.006f, Rest: 0.5f, AttackMana: (2, 3.5)),
        _ => throw new NotSupportedException("Unhandled case"),
    };
}
