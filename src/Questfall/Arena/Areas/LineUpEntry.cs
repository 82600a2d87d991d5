using Questfall.Arena.Formation;
using Questfall.Units;

namespace Questfall.Arena.Areas;

/// <summary>A hero that is sent into an area, and the line that it is to stand in.</summary>
public readonly record struct LineUpEntry(Hero Hero, BattleLine.LineType Line);
