using Questfall.Units;

namespace Questfall.HomeBase.Summoning;

/// <summary>A result card, and the stand-in that it shows. The player's own hero is another instance.</summary>
public readonly record struct NewlyCreatedHero(Hero Hero, RectObject Card);
