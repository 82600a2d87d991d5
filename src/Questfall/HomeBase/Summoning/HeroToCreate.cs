using Questfall.Units.Templates;

namespace Questfall.HomeBase.Summoning;

/// <summary>One hero of a summon, picked and rolled but not yet made.</summary>
public readonly record struct HeroToCreate(UnitTemplate Template, int Rarity);
