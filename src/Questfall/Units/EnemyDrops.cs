using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Units;

/// <summary>What one defeated enemy yields.</summary>
/// <param name="Money">A whole number; late enemies pay more than an int holds.</param>
public readonly record struct EnemyDrops(WearableItem[] Items, PassiveAbility[] Abilities, double Money, double Exp);
