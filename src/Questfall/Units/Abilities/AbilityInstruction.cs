namespace Questfall.Units.Abilities;

/// <summary>A step that does nothing. The steps that abilities run are <see cref="Instructions.UnitInstruction"/>s.</summary>
public sealed class AbilityInstruction;
