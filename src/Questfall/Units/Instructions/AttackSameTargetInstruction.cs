using Questfall.Arena.Controllers;

namespace Questfall.Units.Instructions;

/// <summary>An attack that picks no targets: as the first step of a targetable ability, all its repeats hit the player's choice.</summary>
public sealed class AttackSameTargetInstruction : AttackInstruction
{
    public override List<ADUnitController>? GetTargets(int count = AuthoredCount) => null;

    public override List<ADUnitController> GetChoosableTargets() => base.GetTargets(int.MaxValue)!;
}
